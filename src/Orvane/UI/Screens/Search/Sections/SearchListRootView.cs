/*
 * Builds the sections once in Start and serves them to its own base list as the IListSource. The
 * kind of a section picks its size here and its template in Params, and a SearchViewHolder in the
 * cell draws it. RefreshData later replaces the favourites alone.
 */
namespace Orvane.UI;

/// <summary>The six sections of the search page. They are filled when the list starts; only the favourites are kept up.</summary>
public sealed class SearchListRootView : RecyclingList, IListSource
{
    private const int SongsInRow = 10;
    /// <summary>
    /// Must match the place of Favorites() in the array that Start builds: New is 0, Recent 1,
    /// Genre 2, Difficulty 3 and Favorite 4.
    /// </summary>
    private const int FavoriteSection = 4;

    public required SearchParams Params;

    private SearchItem[] sections = [];

    public IReadOnlyList<SearchItem> Data => sections;

    public int Count => sections.Length;

    private static SongDataManager Catalogue => SongDataManager.Instance;

    public void RefreshData()
    {
        // The page can ask for a refresh before Start has run, when the array is still empty and
        // index 4 would throw.
        if (Count == 0)
            return;
        sections[FavoriteSection] = Favorites();
        Refresh();
    }

    /// <summary>
    /// The default covers the three rows of songs: New, Recent and Favorite.
    /// </summary>
    public float SizeOf(int index) => sections[index].CachedType switch
    {
        SearchItem.Genre => 800,
        SearchItem.Difficulty => 473,
        SearchItem.Unlocked => 490,
        _ => 512,
    };

    public Template TemplateOf(int index) => Params.TemplateOf(sections[index].CachedType);

    public void Bind(Node cell, int index) => cell.Require<SearchViewHolder>().UpdateViews(sections[index]);

    protected override void Start()
    {
        sections =
        [
            SongRow(SearchItem.New, "new", Catalogue.GetItemByTag(SONGTAG.NEW)),
            SongRow(SearchItem.Recent, "Recent", NewestPlayedFirst()),
            new(SearchItem.Genre, "Genre", GenreDataManager.Instance.GetAllItem()),
            new(SearchItem.Difficulty, "difficulty", DifficultyDataManager.Instance.GetAllItem()),
            Favorites(),
            new(SearchItem.Unlocked, "Unlocked", [WithStars(3), WithStars(2), WithStars(1), WithStars(0)]),
        ];
        // The sections and the source are set before Reload, as the list reads its rows through
        // them.
        Source = this;
        Reload();
    }

    /// <summary>
    /// The songs are copied into a new list, so a row stays as it was built until it is replaced.
    /// </summary>
    private static SearchItem SongRow(string kind, string title, IEnumerable<SongData> songs) =>
        new(kind, title, [.. songs.Take(SongsInRow)]);

    private static SearchItem Favorites() => SongRow(SearchItem.Favorite, "favorite", Catalogue.GetItemByTag(SONGTAG.FAVORITE));

    private static UnlockedData WithStars(int star) => new(star, Catalogue.GetUnlockSongByStar(star));

    /// <summary>
    /// Reversing first makes Distinct keep the latest play of each song: plays a, b, c, a give a,
    /// c, b. OfType drops the ids for which GetItem returns null.
    /// </summary>
    private static IEnumerable<SongData> NewestPlayedFirst() =>
        Enumerable.Reverse(GameDataManager.RecentPlaySong()).Distinct().Select(Catalogue.GetItem).OfType<SongData>();
}
