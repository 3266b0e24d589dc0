/*
 * Fills one song list from one text box. A change of the text runs Search through ValueChanged,
 * and each show of the page runs it with an empty text on the next frame.
 */
namespace Orvane.UI;

/// <summary>A plain search page: a box, over the matches or, while it is empty, over every song.</summary>
public sealed class SearchWnd : ViewBase<SearchWnd>
{
    private TextField searchBox = null!;
    private UIMainList songList = null!;

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.MenuPage;
        searchBox = Control<TextField>("SearchBox");
        songList = Control<UIMainList>(nameof(UIMainList));
        searchBox.ValueChanged += text =>
        {
            SoundManager.PlayClick();
            Search(text);
        };
        RequireControl("CleanTxtBtn").OnClick(() =>
        {
            searchBox.Text = "";
            SoundManager.PlayClick();
        });
        // Opening takes the same steps as a later show, so the list has its first rows without any
        // typing.
        OnShow();
    }

    protected override void OnShow()
    {
        AppAnalyticsHelper.SetPage("Search");
        ControlHelper.Attach(Root).DoOnNextFrame(() => Search(""));
    }

    private void Search(string text)
    {
        // Spaces alone count as empty here. SongSearch.Find would split them into no words and
        // find nothing.
        var rows = string.IsNullOrWhiteSpace(text) ? SongRows.ByProgress() : SongSearch.Find(text);
        songList.InitData(rows, SongSearch.WhyEmpty(text));
    }
}
