/*
 * Forwards static calls to the store of the current app, looked up afresh on each call, so no
 * state lives here and App.Current must be available. Setters change memory only; the store writes
 * to disk after a frame ends.
 */
namespace Orvane.Engine;

/// <summary>The app's <see cref="KeyValueStore"/>. A missing key, or one of another type, reads as the fallback.</summary>
public static class Prefs
{
    private static KeyValueStore Store => App.Current.Store;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    /// <summary>
    /// A stored int is converted, so 3 reads as 3f, whereas GetInt gives its fallback for a stored
    /// float.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="KeyValueStore.Save"/>
    public static void Save() => Store.Save();
}
