namespace Orvane.Engine;

/// <summary>
/// What the player keeps between runs. Reads come from memory. Changes go to disk off the frame thread, and only
/// ever from the end of a frame, so what one frame writes (a price paid and the thing bought) is stored together.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private const double SecondsBetweenSaves = 0.5;

    private readonly Dictionary<string, object> values = [];
    private readonly HashSet<string> unsaved = [];
    private readonly StoreFile file;

    private (string Key, object? Value)[] batch = [];
    private Task? writing;
    private double nextSaveTime;
    private bool isFailing;

    /// <summary>Readies the database engine on another thread, for a store that will soon be opened. It touches no file.</summary>
    public static void LoadAhead() => StoreFile.LoadAhead();

    /// <summary>The store of a data folder, which it keeps to itself until disposed.</summary>
    /// <exception cref="StoreException">The folder is unwritable or in use.</exception>
    public KeyValueStore(string folder) => file = StoreFile.Open(folder, values);

    /// <summary>Where the file went if it was found damaged and the store started empty.</summary>
    public string? SetAsidePath => file.SetAsidePath;

    /// <summary>Whether the last save failed. What it held waits in memory, and goes with the next save that succeeds.</summary>
    public bool IsFailing => isFailing;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        float real => real,
        int integer => integer,
        _ => fallback,
    };

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            unsaved.Add(key);
    }

    public void DeleteAll()
    {
        unsaved.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Asks for a save at the end of this frame rather than within the second.</summary>
    public void Save() => nextSaveTime = 0;

    /// <summary>Writes every change and waits until it is on disk. For use between frames.</summary>
    public void Flush()
    {
        FinishWriting();
        StartWriting();
        FinishWriting();
    }

    public void Dispose()
    {
        Flush();
        file.Dispose();
    }

    /// <summary>Waits for a save under way and takes its outcome, as the end of the next frame would.</summary>
    internal void AwaitWriting() => FinishWriting();

    internal void EndFrame(double realTime)
    {
        if (writing is { IsCompleted: false })
            return;

        FinishWriting();
        if (unsaved.Count == 0 || realTime < nextSaveTime)
            return;

        nextSaveTime = realTime + SecondsBetweenSaves;
        StartWriting();
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        values[key] = value;
        unsaved.Add(key);
    }

    private void StartWriting()
    {
        if (unsaved.Count == 0)
            return;

        batch = [.. unsaved.Select(key => (key, values.GetValueOrDefault(key)))];
        writing = Task.Run(() => file.Write(batch));
        unsaved.Clear();
    }

    /// <summary>A failed batch is tried again with the next one, and a run of failures is logged once.</summary>
    private void FinishWriting()
    {
        if (writing is null)
            return;

        writing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (writing.Exception?.InnerException is { } error)
        {
            unsaved.UnionWith(batch.Select(change => change.Key));
            if (!isFailing)
                Log.Warning($"Progress cannot be saved for now: {error.Message}");
        }

        isFailing = writing.IsFaulted;
        writing = null;
    }
}
