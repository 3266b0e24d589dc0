/*
 * Refills one list from SongDataManager a frame after opening and again at each OnShow, so a song
 * whose favourite mark has changed moves to its new group.
 */
namespace Orvane.UI;

/// <summary>A page of the favourite songs, followed by all the others.</summary>
public sealed class FevoriteWnd : ViewBase<FevoriteWnd>
{
    private UIMainList songList = null!;

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.MenuPage;
        songList = Control<UIMainList>(nameof(UIMainList));
        ControlHelper.Attach(Root).DoOnNextFrame(ListSongs);
    }

    protected override void OnShow()
    {
        AppAnalyticsHelper.SetPage("Fevorite");
        ListSongs();
    }

    private void ListSongs() => songList.InitData([.. SongDataManager.Instance.GetFevoriteItem(), .. SongRows.AfterFavorites()]);
}
