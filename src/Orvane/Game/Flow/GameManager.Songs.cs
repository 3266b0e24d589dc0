namespace Orvane.Game;

// Which song comes next. With an empty catalogue, none does.
public sealed partial class GameManager
{
    private static SongDataManager Songs => SongDataManager.Instance;

    /// <summary>The song played last, or the catalogue's first.</summary>
    public SongData? GetPlaySong() => Songs.GetItem(GameDataManager.Instance.GetLastPlayLevel()) ?? Songs.GetFirstSortItem();

    public SongData? GetRecommendSong() => GetPlaySong() is { } song ? Songs.GetPopSong(song) : null;

    /// <summary>
    /// The playable song after the current one. With 0 a locked one is preferred: for diamonds, then for an advert.
    /// </summary>
    public SongData? GetSongBySortId(int isUnlock)
    {
        var locked = isUnlock == 0 ? NextLocked(LOCKTYPE.Diamond) ?? NextLocked(LOCKTYPE.Ad) : null;
        return locked ?? Next(song => song.IsUnLock >= 1);
    }

    private SongData? NextLocked(LOCKTYPE type) => Next(song => song.IsUnLock < 1 && song.LockType == type);

    private SongData? Next(Predicate<SongData> qualifies)
    {
        var songs = Array.FindAll(Songs.GetAllItem(), qualifies);
        int? current = Songs.GetItem(currentSongId)?.SortId;
        return Array.Find(songs, song => song.SortId > current) ?? songs.FirstOrDefault();
    }
}
