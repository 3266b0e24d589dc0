namespace Orvane.Core;

/// <summary>The typed face of the player's store. Reads come from memory, and a read of an absent key writes nothing.</summary>
public sealed partial class GameDataManager : MonoSingleton<GameDataManager>
{
    private Action? deletePrefsAfterLogOut;
    private int homeSelectedPage = -1;
    private string theme = "";

    /// <summary>Raised after <see cref="DeleteLocalPrefsAfterLogOut"/> has emptied the store.</summary>
    public static event Action? DeletePrefsAfterLogOut
    {
        add => Instance.deletePrefsAfterLogOut += value;
        remove => Instance.deletePrefsAfterLogOut -= value;
    }

    /// <summary>The page selected in the main-menu bar, 0 to 3, or -1 for none.</summary>
    public static int HomeSelectedPage
    {
        get => Instance.homeSelectedPage;
        set => Instance.homeSelectedPage = value;
    }

    /// <summary>The settings window's choice of theme. Lasts until the app ends.</summary>
    public static string Theme
    {
        get => Instance.theme;
        set => Instance.theme = value;
    }

    /// <summary>The device's memory, in megabytes.</summary>
    public static int MemoryRam => Device.MemoryMegabytes;

    public int PlaySongId { get; set; } = -1;

    public static void StoreDeleteAll(bool useCloud)
    {
        Log.Info($"[GameLog] GameDataManager ::: StoreDeleteAll useCloud: {useCloud}");
        ClearData();
    }

    public static void ClearData() => Prefs.DeleteAll();

    public void DeleteLocalPrefsAfterLogOut()
    {
        Log.Info("[GameLog] GameDataManager ::: DeleteLocalPrefsAfterLogOut");
        ClearData();
        deletePrefsAfterLogOut?.Invoke();
        Prefs.SetInt("GPGS_ENABLED", 0);
    }

    public void Save() => Prefs.Save();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save();
        else
            UserUpdateLastGamePlayDate();
    }
}
