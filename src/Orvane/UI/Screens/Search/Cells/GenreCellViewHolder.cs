/*
 * Draws one of three kinds of item, told apart by its runtime type. UpdateViews keeps the item and
 * shows it, and OnEnable shows the kept item again. A tap goes to the Pick overload for the type,
 * which reports the choice and wraps the songs in a SearchItem for the pop view of SearchNewWnd.
 */
namespace Orvane.UI;

/// <summary>A genre, a difficulty or a star count in a grid. A tap lists its songs.</summary>
public sealed class GenreCellViewHolder : Component
{
    public required Label mTextTitle;
    public Image? mBackground;
    public UICrownList? mCrownList;

    /// <summary>
    /// Null until the first UpdateViews, so OnEnable has to check it.
    /// </summary>
    private object? cellData;

    public void UpdateViews(object item)
    {
        cellData = item;
        switch (item)
        {
            case GenreData genre:
                Show(LanguageManager.GetString(genre.GenreName), genre.GenreCover);
                break;
            case DifficultyData difficulty:
                Show(LanguageManager.GetString(difficulty.DifficultyName), difficulty.DifficultyCover);
                break;
            // A star group has no name or cover of its own: the title is the number of songs, and
            // the crowns tell the stars.
            case UnlockedData group:
                mTextTitle.Text = SongCount(group.songDatas.Length);
                mCrownList?.SetNum(group.star);
                break;
        }
    }

    protected override void OnCreate() => Node.OnClick(OnClickBackgroud);

    // The language may have changed while the page was hidden.
    protected override void OnEnable()
    {
        if (cellData != null)
            UpdateViews(cellData);
    }

    private static string SongCount(int count) => LanguageManager.ValidateText(LanguageManager.GetCountString("song_count", count));

    /// <summary>
    /// The genre's own value becomes the kind, and GenreName stays the text key of the title. The
    /// lower-case name goes to analytics only.
    /// </summary>
    private static SearchItem Pick(GenreData genre)
    {
        string name = genre.GenreName.ToLowerInvariant();
        AppAnalyticsHelper.FireEvent("search_click_" + name);
        AnalyDataHelper.Track(EventName.click_genre, new() { ["genre"] = name });
        return new(genre.Genre, genre.GenreName, SongDataManager.Instance.GetItemByGenre(genre.Genre));
    }

    private static SearchItem Pick(DifficultyData difficulty)
    {
        string name = difficulty.DifficultyName;
        AppAnalyticsHelper.FireEvent("search_click_" + name);
        AnalyDataHelper.Track(EventName.click_difficulty, new() { ["difficulty"] = name.ToLowerInvariant() });
        // The name serves as both kind and title key, while the songs are looked up by the number,
        // cast to SONGDIFFICULTY.
        return new(name, name, SongDataManager.Instance.GetItemByDifficulty((SONGDIFFICULTY)difficulty.Difficulty));
    }

    private static SearchItem Pick(UnlockedData group)
    {
        string title = LanguageManager.Format(LanguageManager.GetString("get_0_star"), group.star);
        AppAnalyticsHelper.FireEvent("search_click_" + title);
        // The group already holds its songs, so nothing is looked up. The kind StarGroup makes
        // WhyEmpty answer "no_songs_with_stars" when there are none.
        return new(SearchItem.StarGroup, title, group.songDatas);
    }

    private void Show(string title, string cover)
    {
        mTextTitle.Text = title;
        // Without a background the sprite is not even fetched, as the right side runs only when
        // the target exists.
        mBackground?.Sprite = SpriteManager.GetSprite(cover);
    }

    private void OnClickBackgroud()
    {
        // A cell that has no item yet still opens the pop view, with an empty list.
        var category = cellData switch
        {
            GenreData genre => Pick(genre),
            DifficultyData difficulty => Pick(difficulty),
            UnlockedData group => Pick(group),
            _ => new SearchItem("", "", []),
        };
        SoundManager.PlayClick();
        SearchNewWnd.Instance.ShowSearchPop(category);
    }
}
