namespace Orvane.Core;

/// <summary>A skin of the board.</summary>
public sealed class ThemeData : ITableItem
{
    public int ID;

    /// <summary>The name of the theme's template, and the text key of its title.</summary>
    public string Name = "";

    public string ImageName = "";

    /// <summary>A <see cref="ThemeLock"/>.</summary>
    public int UnLockType;

    /// <summary>The price in coins.</summary>
    public int UnlockNum;

    /// <summary>The colour step that the theme starts in.</summary>
    public int ColorIndex;

    public ThemeLock LockType => (ThemeLock)UnLockType;

    /// <summary>The unlock flag: despite the name, 1 means unlocked.</summary>
    public int IsLocked
    {
        get => LockType == ThemeLock.Unlocked ? 1 : GameDataManager.GetIntPerLevelPrefs(PrefsType.themeUnlocked, ID);
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.themeUnlocked, ID, value);
    }

    /// <summary>Whether the theme is shown with a lock.</summary>
    public bool NeedsUnlocking => IsLocked <= 0 && LockType != ThemeLock.Free;

    public int Key() => ID;
}
