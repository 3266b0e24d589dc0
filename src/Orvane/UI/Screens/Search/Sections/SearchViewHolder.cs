/*
 * Draws the section that it was last given. OnCreate collects the parts once, and each UpdateViews
 * stores the model before the title and the lists read it. The "more" button opens that same model
 * in the pop view of SearchNewWnd.
 */
namespace Orvane.UI;

/// <summary>One section on screen: a title and a "more" button over a row of songs or a grid of categories.</summary>
public sealed class SearchViewHolder : Component
{
    private LocalizationText titleText = null!;
    private SearchSongListView? childView;
    private SearchGenreListView? genreView;
    private Node? notification;
    private SearchItem itemModel = null!;

    public void UpdateViews(SearchItem model)
    {
        itemModel = model;
        UpdateTitleOnly();
        UpdateViewData(model.DataItems);
    }

    protected override void OnCreate() => CollectViews();

    private void CollectViews()
    {
        titleText = Node.Child<LocalizationText>("TitleText");
        // A template may lack the song row, the grid or the notification; a missing one stays null
        // and is skipped when the section is drawn.
        childView = Node.Find("ChildView")?.Get<SearchSongListView>();
        genreView = Node.Find("GenreView")?.Get<SearchGenreListView>();
        notification = Node.Find("Notification");
        Node.Child("BtnMore").OnClick(OnClickMore);
    }

    private void UpdateTitleOnly() => titleText.SetKey(itemModel.TitleName);

    private void UpdateViewData(IReadOnlyList<object> items)
    {
        // Set both ways, because a cell that showed an empty section may next be given a full one.
        notification?.SetActive(items.Count == 0);
        notification?.Child<LocalizationText>("Text").SetKey(itemModel.WhyEmpty);
        // The kind goes first: SetViewData reloads the row, and binding its cells passes the kind
        // on to each.
        childView?.SetViewType(itemModel.CachedType);
        childView?.SetViewData(items);
        genreView?.SetViewData(items);
    }

    private void OnClickMore()
    {
        SoundManager.PlayClick();
        SearchNewWnd.Instance.ShowSearchPop(itemModel);
        string kind = itemModel.CachedType.ToLowerInvariant();
        AppAnalyticsHelper.FireEvent("click_search_" + kind);
        AnalyDataHelper.Track(EventName.click_more, new() { ["type"] = kind });
    }
}
