namespace Orvane.Core;

/// <summary>The song catalogue. Lists that depend on progress reflect the store at the moment they are asked for.</summary>
public sealed partial class SongDataManager : TableManager<SongData, SongDataManager>
{
    private const string TablePrefix = "Tables/SongData_260201a_";
    private const string UnknownList = "Can Not Find The Data Type ";

    // Chosen once: a later change of language leaves the loaded catalogue alone.
    private readonly string tableName = TablePrefix + RegionOf(LanguageManager.usedLanguage);

    private Dictionary<SONGTAG, SongData[]> mSongTypes = [];
    private Dictionary<string, SongData[]> mSongGenres = [];
    private Dictionary<SONGDIFFICULTY, SongData[]> mSongDifficultys = [];
    private SongData[] mSortSongDatas = [];
    private SongData[] mSort2SongDatas = [];

    public override string TableName => tableName;

    /// <summary>Which song is featured today.</summary>
    public int NextFreshIndex
    {
        get => GameDataManager.GetInt(PrefsType.dayFreshIndex);
        set => GameDataManager.SetInt(PrefsType.dayFreshIndex, value);
    }

    /// <summary>Does nothing itself: reaching the instance to call it is what loads the catalogue.</summary>
    public void ResetAll()
    {
    }

    /// <summary>Puts the catalogue in order again, after a change of <see cref="SongData.SongSort"/>.</summary>
    public void ResortAllItem() =>
        mSortSongDatas = [.. GetAllItem().OrderBy(song => song.SongSort is > 0 and var sort ? sort : song.SortId)];

    /// <summary>The catalogue's own array, in catalogue order: do not change it.</summary>
    public SongData[] GetAllSortItem() => mSortSongDatas;

    /// <inheritdoc cref="GetAllSortItem"/>
    public SongData[] GetSortItems() => mSortSongDatas;

    public SongData? GetFirstSortItem() => mSortSongDatas.FirstOrDefault();

    public SongData[] GetFevoriteItem() => Array.FindAll(GetAllItem(), song => song.Fevorite > 0);

    public SongData[] GetItemByTag(SONGTAG tag) => tag switch
    {
        SONGTAG.ALL => GetAllItem(),
        SONGTAG.FAVORITE => GetFevoriteItem(),
        _ => Find(mSongTypes, tag, UnknownList),
    };

    public SongData[] GetItemByGenre(string genre) => genre switch
    {
        "all" => mSortSongDatas,
        "favorite" => GetFevoriteItem(),
        _ => Find(mSongGenres, genre, UnknownList + genre),
    };

    public SongData[] GetItemByDifficulty(SONGDIFFICULTY difficulty) => difficulty switch
    {
        SONGDIFFICULTY.ALL => mSortSongDatas,
        SONGDIFFICULTY.FAVORITE => GetFevoriteItem(),
        _ => Find(mSongDifficultys, difficulty, UnknownList + difficulty),
    };

    /// <summary>The songs whose best is exactly this many stars.</summary>
    public SongData[] GetUnlockSongByStar(int star) => Array.FindAll(GetAllItem(), song => song.CrownStar == star);

    /// <summary>The songs entered, each once, oldest first.</summary>
    public SongData[] GetRecentPlay() => [.. GameDataManager.RecentPlaySong().Distinct().Select(GetItem).OfType<SongData>()];

    protected override void OnLoaded()
    {
        ResortAllItem();
        mSort2SongDatas = [.. GetAllItem().OrderBy(song => song.SortId2)];
        mSongTypes = Group<SONGTAG>(song => [(SONGTAG)song.HotTag]);
        mSongDifficultys = Group<SONGDIFFICULTY>(song => [(SONGDIFFICULTY)song.Difficulty]);
        mSongGenres = Group<string>(song => song.Genre.Length == 0 ? [] : TableUtil.StringArray(song.Genre));
    }

    private static string RegionOf(string language) => language switch
    {
        "Portuguese" => "PT",
        "Spanish" => "ES",
        "Korean" => "KR",
        "Chinese" or "Japanese" => "JP",
        "Turkish" or "Arabic" => "ARTR",
        "Indonesian" => "ID",
        _ => "EN",
    };

    private static SongData[] Find<TKey>(Dictionary<TKey, SongData[]> lists, TKey key, string complaint)
        where TKey : notnull
    {
        if (lists.TryGetValue(key, out var songs))
            return [.. songs];

        Log.Info(complaint);
        return [];
    }

    private Dictionary<TKey, SongData[]> Group<TKey>(Func<SongData, IEnumerable<TKey>> keysOf)
        where TKey : notnull =>
        GetAllItem()
            .SelectMany(keysOf, (song, key) => (song, key))
            .GroupBy(entry => entry.key, entry => entry.song)
            .ToDictionary(group => group.Key, group => group.ToArray());
}
