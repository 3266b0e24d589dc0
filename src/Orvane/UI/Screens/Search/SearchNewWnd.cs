namespace Orvane.UI;

/// <summary>The search page: sections to browse, which give way to the matches once the box is tapped.</summary>
public sealed class SearchNewWnd : ViewBase<SearchNewWnd>
{
    private static readonly Vector2 RestingFrame = new(-76, 73);

    /// <summary>Leaves room for the button that ends the search.</summary>
    private static readonly Vector2 SearchingFrame = new(-250, 73);

    private TextField searchBox = null!;
    private UIMainList songList = null!;
    private Node cleanTxtBtn = null!;
    private SearchPopView searchPopView = null!;
    private Node frameTextBack = null!;
    private SearchListRootView searchListRootView = null!;

    public void Search(string text)
    {
        SoundManager.PlayClick();
        ShowMatches(text);
    }

    /// <summary>Swaps the sections for the matches, or back, which empties the box.</summary>
    public void SearchActive(bool active)
    {
        songList.Node.SetActive(active);
        searchListRootView.Node.SetActive(!active);
        cleanTxtBtn.SetActive(active);
        frameTextBack.SizeDelta = active ? SearchingFrame : RestingFrame;
        if (!active)
            searchBox.Text = "";
    }

    public void ShowSearchPop(SearchItem item) => searchPopView.ShowView(item);

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.MenuPage;
        searchBox = Root.Child<TextField>("SearchRoot/SearchBox");
        songList = Root.Child<UIMainList>("SearchRoot/SongMainList");
        cleanTxtBtn = Root.Child("SearchRoot/SearchBox/CleanTxtBtn").OnClick(OnClickClean);
        searchPopView = Root.Child<SearchPopView>(nameof(SearchPopView));
        frameTextBack = Root.Child("SearchRoot/SearchBox/TextFrame");
        searchListRootView = Root.Child<SearchListRootView>("SearchRoot/SearchListView");

        searchBox.ValueChanged += Search;
        searchBox.Node.OnClick(OnClickSearchBox);
        ShowMatches("");
        SearchActive(false);
        AppAnalyticsHelper.SetPage("Search");
    }

    protected override void OnShow()
    {
        AppAnalyticsHelper.SetPage("Search");

        // A window that returns here asks for the page whether or not it is open.
        if (WndObject != null)
            searchListRootView.RefreshData();
    }

    private void ShowMatches(string text) => songList.InitCatalogueSongs(SongSearch.Find(text), SongSearch.WhyEmpty(text));

    private void OnClickSearchBox()
    {
        SearchActive(true);
        songList.ReserveSongCells();
        AnalyDataHelper.Track(EventName.click_enter_search);
        SoundManager.PlayClick();
    }

    private void OnClickClean()
    {
        SearchActive(false);
        SoundManager.PlayClick();
    }
}
