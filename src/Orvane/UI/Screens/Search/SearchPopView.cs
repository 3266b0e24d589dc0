/*
 * Shows one SearchItem in whichever of three lists suits its kind. ShowView hides all three, turns
 * the view on and fills the chosen one; the back button hides everything again.
 */
namespace Orvane.UI;

/// <summary>One section or category over the whole search page.</summary>
public sealed class SearchPopView : Component
{
    public required Node backButton;
    public required SearchGenreListView genreListView;
    public required SearchGenreListView difficultyListView;
    public required UIMainList songMainList;
    public required LocalizationText titleText;

    public void ShowView(SearchItem item)
    {
        // The view may already be open: a tap in the genre grid calls ShowView again, and the grid
        // would otherwise stay on under the songs.
        HideLists();
        Node.SetActive(true);
        titleText.SetKey(item.TitleName);
        // Null stands for the song list, which takes the kinds without a grid, such as a picked
        // genre.
        var grid = item.CachedType switch
        {
            SearchItem.Genre => genreListView,
            SearchItem.Difficulty => difficultyListView,
            _ => null,
        };
        if (grid != null)
        {
            grid.Show();
            grid.SetViewData(item.DataItems);
        }
        else
        {
            songMainList.Show();
            songMainList.InitData(item.DataItems, item.WhyEmpty);
        }
    }

    public void HideView()
    {
        HideLists();
        Node.SetActive(false);
    }

    protected override void OnCreate() => backButton.OnClick(() =>
    {
        HideView();
        SoundManager.PlayClick();
    });

    private void HideLists()
    {
        genreListView.Hide();
        difficultyListView.Hide();
        songMainList.Hide();
    }
}
