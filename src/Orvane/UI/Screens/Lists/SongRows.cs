namespace Orvane.UI;

/// <summary>Groups of rows that more than one page lists.</summary>
internal static class SongRows
{
    /// <summary>What follows the favourites: the row that says how to add one, and every other song in table order.</summary>
    public static IEnumerable<object> AfterFavorites() =>
        [UIMainList.FavoriteRow, .. SongDataManager.Instance.GetAllItem().Where(song => song.Fevorite == 0)];

    /// <summary>Every song once, under a title: those played, the other open ones, and the locked ones.</summary>
    public static IEnumerable<object> ByProgress()
    {
        var catalogue = SongDataManager.Instance;
        var recent = catalogue.GetRecentPlay().ToHashSet();
        var others = catalogue.GetAllSortItem().Where(song => !recent.Contains(song)).ToLookup(song => song.IsUnLock > 0);
        return
        [
            new SongTitle("Recently Played"), .. catalogue.GetAllSortItem().Where(recent.Contains),
            new SongTitle("Unlock Song"), .. others[true],
            new SongTitle("Lock Song"), .. others[false],
        ];
    }
}
