namespace Orvane.Core;

// Nothing here is kept in the row: every access goes to the store, so copies of a row agree.
public partial class SongData
{
    /// <summary>1 for a favourite.</summary>
    public int Fevorite
    {
        get => Read(PrefsType.Fevorite);
        set => Write(PrefsType.Fevorite, value);
    }

    /// <summary>The best score.</summary>
    public int ScoreNum
    {
        get => Read(PrefsType.Score);
        set => Write(PrefsType.Score, value);
    }

    /// <summary>The best stars, 0 to 3.</summary>
    public int CrownStar
    {
        get => Read(PrefsType.crowns);
        set => Write(PrefsType.crowns, value);
    }

    /// <summary>The best crowns of endless mode.</summary>
    public int CrownNum
    {
        get => Read(PrefsType.crownNum);
        set => Write(PrefsType.crownNum, value);
    }

    /// <summary>1 when the song can be played. Writing 1 unlocks it for good.</summary>
    public int IsUnLock
    {
        get => Read(PrefsType.levelUnlocked) == 1 || IsOpenWithoutUnlocking ? 1 : 0;
        set => Write(PrefsType.levelUnlocked, value);
    }

    /// <summary>When above 0, it stands in for <see cref="SortId"/> in the catalogue order.</summary>
    public int SongSort
    {
        get => Read(PrefsType.songSort, -1);
        set => Write(PrefsType.songSort, value);
    }

    /// <summary>How often the song was offered while locked.</summary>
    public int RecommendCount
    {
        get => Read(PrefsType.recommendCount);
        set => Write(PrefsType.recommendCount, value);
    }

    /// <summary>1 when the song's results show crowns.</summary>
    public int EndlessMode
    {
        get => Read(PrefsType.EndlessMode);
        set => Write(PrefsType.EndlessMode, value);
    }

    /// <summary>How often the song was entered.</summary>
    public int PlayCount
    {
        get => Read(PrefsType.songPlayCount);
        set => Write(PrefsType.songPlayCount, value);
    }

    public int PlayAdCount
    {
        get => Read(PrefsType.songAdCount);
        set => Write(PrefsType.songAdCount, value);
    }

    private bool IsOpenWithoutUnlocking =>
        LockType == LOCKTYPE.Free || (LockType == LOCKTYPE.Open && GameDataManager.GetInt(PrefsType.crowns) >= UnlockNum);

    public void Unlock() => IsUnLock = 1;

    private int Read(PrefsType type, int defaultValue = 0) => GameDataManager.GetIntPerLevelPrefs(type, SongId, defaultValue);

    private void Write(PrefsType type, int value) => GameDataManager.SetIntPerLevelPrefs(type, SongId, value);
}
