/*
 * Keeps what the player has reached in each song: unlocks, progress, best combo and stars, with
 * the history of songs entered. The values lie in Prefs under per-item keys, and extreme mode has
 * its own types beside the normal ones. Methods that count or unlock across songs walk the
 * catalogue of SongDataManager, so calling them needs that catalogue.
 */
namespace Orvane.Core;

public sealed partial class GameDataManager
{
    private const int CompleteProgress = 100;
    private const int MostStars = 3;

    /// <summary>The ids of the songs entered, oldest first, repeats and all.</summary>
    public static List<int> RecentPlaySong() =>
    [
        .. GetString(PrefsType.recentPlaySong).Split('|')
            .Select(part => int.TryParse(part, Const.cultureInfo, out var id) ? id : (int?)null)
            .OfType<int>(),
    ];

    /// <summary>
    /// The bar goes before each id: entering 7, 9 and 7 with nothing stored gives "|7|9|7".
    /// RecentPlaySong drops the part before the first bar because it is not a number, and returns
    /// 7, 9, 7.
    /// </summary>
    public static void RecordPlaySong(int songId) =>
        SetString(PrefsType.recentPlaySong, $"{GetString(PrefsType.recentPlaySong)}|{songId}");

    public static void SetLastPlayLevel(int songId) => SetInt(PrefsType.lastPlayLevelId, songId);

    public int GetLastPlayLevel() => GetInt(PrefsType.lastPlayLevelId);

    /// <summary>Unlocks a song for good.</summary>
    public void UnlockLevel(int songId)
    {
        // A lasting unlock replaces a temporary one, so the temporary flag and its play counter go
        // back to 0.
        ClearTemporaryUnlocked(songId);
        SetIntPerLevelPrefs(PrefsType.levelUnlocked, songId, 1);
    }

    /// <summary>Unlocks every song and gives it three stars. The wallet's star total stays as it is.</summary>
    public static void UnlockAllLevels()
    {
        foreach (var song in Songs)
        {
            Instance.UnlockLevel(song.SongId);
            song.CrownStar = MostStars;
        }
    }

    /// <summary>Always true: a song that is still locked is unlocked by asking.</summary>
    public static bool IsLevelUnlocked(int songId)
    {
        // Any stored value but 1, or none at all, leads to an unlock, so this query can write to
        // Prefs.
        if (GetIntPerLevelPrefs(PrefsType.levelUnlocked, songId) != 1)
            Instance.UnlockLevel(songId);
        return true;
    }

    /// <summary>
    /// Counting asks IsLevelUnlocked about each song, so it unlocks the whole catalogue and returns
    /// its size.
    /// </summary>
    public static int GetUnlockedLevelsCount() => Songs.Count(song => IsLevelUnlocked(song.SongId));

    /// <summary>
    /// Reads only normal progress, yet a song completed in extreme mode counts as well, because
    /// SetLevelProgress writes both values.
    /// </summary>
    public static int GetCompletedLevelsCount() => Songs.Count(song => GetLevelProgress(song.SongId) >= CompleteProgress);

    /// <summary>
    /// With an empty catalogue this is true, as 0 equals 0.
    /// </summary>
    public static bool AllLevelsCompleted() => GetCompletedLevelsCount() == Songs.Length;

    public static void TemporaryUnlockLevel(int songId) => SetTemporaryUnlock(songId, 1);

    public static void ClearTemporaryUnlocked(int songId) => SetTemporaryUnlock(songId, 0);

    public static bool IsLevelUnlockedTemporary(int songId) => GetIntPerLevelPrefs(PrefsType.temporaryUnlocked, songId) == 1;

    public static int GetLevelProgress(int songId, bool extremeMode = false) =>
        GetIntPerLevelPrefs(extremeMode ? PrefsType.progressExtreme : PrefsType.Progress, songId);

    public static int GetLevelMaxCombo(int songId, bool extremeMode = false) =>
        GetIntPerLevelPrefs(extremeMode ? PrefsType.maxComboExtreme : PrefsType.maxCombo, songId);

    public static int GetLevelCrowns(int songId, bool extremeMode = false) =>
        GetIntPerLevelPrefs(extremeMode ? PrefsType.crownsExtreme : PrefsType.crowns, songId);

    public static bool IsLevelPerfectCombo(int songId, bool extremeMode = false) =>
        GetIntPerLevelPrefs(extremeMode ? PrefsType.isPerfectComboExtreme : PrefsType.IsPerfectCombo, songId) == 1;

    /// <summary>What is reached in extreme mode counts for the normal mode too.</summary>
    public static void SetLevelProgress(int songId, int value, bool extremeMode = false)
    {
        // Overwrites without comparing: 40 stored over 80 leaves 40, so a caller that wants to
        // keep the best must compare first.
        SetIntPerLevelPrefs(PrefsType.Progress, songId, value);
        if (extremeMode)
            SetIntPerLevelPrefs(PrefsType.progressExtreme, songId, value);
    }

    /// <inheritdoc cref="SetLevelProgress"/>
    public static void SetLevelMaxCombo(int songId, int value, bool extremeMode = false)
    {
        // Like progress, this replaces the old combo even when the new one is lower.
        SetIntPerLevelPrefs(PrefsType.maxCombo, songId, value);
        if (extremeMode)
            SetIntPerLevelPrefs(PrefsType.maxComboExtreme, songId, value);
    }

    private static SongData[] Songs => SongDataManager.Instance.GetAllItem();

    /// <summary>
    /// Both granting and clearing reset the play counter, so a repeated temporary unlock starts its
    /// count from 0 again.
    /// </summary>
    private static void SetTemporaryUnlock(int songId, int flag)
    {
        SetIntPerLevelPrefs(PrefsType.temporaryUnlockedPlayCounter, songId, 0);
        SetIntPerLevelPrefs(PrefsType.temporaryUnlocked, songId, flag);
    }
}
