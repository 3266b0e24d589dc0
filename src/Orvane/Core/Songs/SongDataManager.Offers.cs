namespace Orvane.Core;

public sealed partial class SongDataManager
{
    private const int OfferedSongs = 12;
    private const int LastShownSortId2 = 9999;
    private const int MostRecommendations = 4;

    /// <summary>Up to twelve songs for the results screen: unplayed ones, then hot ones, even if listed already.</summary>
    public SongData[] GetMostPopularList(bool includeUnlocked) =>
        Offer(GetAllItem().Where(song => song.LockType != LOCKTYPE.Free && (includeUnlocked || song.LockType != LOCKTYPE.Open)));

    /// <summary>Like <see cref="GetMostPopularList"/>, in the second order.</summary>
    public SongData[] GetShowSongs() =>
        Offer(mSort2SongDatas.Where(song => song.LockType != LOCKTYPE.Open && song.SortId2 <= LastShownSortId2));

    /// <summary>The first song that an advert would unlock, or null.</summary>
    public SongData? GetUnlockSong() => Array.Find(GetAllItem(), AwaitsAdvert);

    public SongData[] GetUnlockSongs() => Array.FindAll(GetAllItem(), AwaitsAdvert);

    /// <summary>The next song that is playable or opens by stars, else the table's first.</summary>
    public SongData GetNextSong(SongData current) =>
        FirstAfter(current, song => song.IsUnLock > 0 || song.LockType == LOCKTYPE.Open);

    /// <summary>The next song that an advert would unlock and that was not offered too often, else the table's first.</summary>
    public SongData GetPopSong(SongData current) =>
        FirstAfter(current, song => AwaitsAdvert(song) && song.RecommendCount < MostRecommendations);

    private static bool AwaitsAdvert(SongData song) => song.LockType is LOCKTYPE.Ad or LOCKTYPE.AdDiamond && song.IsUnLock == 0;

    private SongData[] Offer(IEnumerable<SongData> candidates)
    {
        SongData[] unplayed = [.. candidates.Where(song => song.PlayCount == 0).Take(OfferedSongs)];
        return unplayed.Length == OfferedSongs ? unplayed : [.. unplayed.Concat(GetItemByTag(SONGTAG.HOT)).Take(OfferedSongs)];
    }

    // Songs are told apart by id, since the current one may be a copy of its row.
    private SongData FirstAfter(SongData current, Func<SongData, bool> suits) =>
        Array.Find(GetAllItem(), song => song.SongId != current.SongId && song.SortId >= current.SortId && suits(song))
        ?? GetFirstItem()
        ?? current;
}
