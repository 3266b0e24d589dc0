/*
 * Handles taps that enter a song for free, by advert or for coins, and the favourite button. Free
 * and paid taps enter the game directly, while an advert tap only makes the request and leaves the
 * rest to OnAdRewarded. Each route also reports the page and how the song was paid for.
 */
namespace Orvane.UI;

public sealed partial class UISongItem
{
    private static void TrackStart(SongData song, string page, string way)
    {
        // Pages other than these two, such as search, send no start event.
        if (page == SongActions.MainPage)
            song.TrackStart(EventName.click_main_songstart, way);
        else if (page == SongActions.SettlementPage)
            song.TrackStart(EventName.click_overpage_song, way);
    }

    private static void OnClickEnter(SongData song)
    {
        // Read before Enter, so the reports name the page of the tap even if entering changes it.
        string page = SongActions.Page;
        song.Enter(Event_Param.normal_play);
        song.ReportPlay(Event_Param.normal_play, page);
        TrackStart(song, page, "free");
    }

    private void OnClickAdEnter(SongData song)
    {
        RequestAdvert(song, SongActions.UnlockPlacement);
        song.ReportPlay(Event_Param.adunlock, SongActions.Page);
        TrackStart(song, SongActions.Page, "ad");
    }

    private void OnClickBackground()
    {
        if (mPlayData is not { } song || !song.OpensByAdvert())
            return;
        SoundManager.PlayClick();
        OnClickAdEnter(song);
    }

    private void OnClickCostEnter(SongData song)
    {
        string page = SongActions.Page;
        // Sent before the payment, so it carries the balance before the price is taken and also
        // counts taps that cannot pay.
        AppAnalyticsHelper.SongEvent(
            Event_Type.click_coin_unlock,
            song.SongId,
            new() { ["page_id"] = page, ["inventory_coin"] = DiamondsManager.Instance.Coins });
        if (!GlobalFunc.PayCost(ECostType.Coin, song.UnlockNum))
        {
            GlobalFunc.ShowFreeDiamondBox();
            return;
        }

        AnalyDataHelper.Track(EventName.cost_coin, new() { ["way"] = "unlocksong", ["num"] = song.UnlockNum });
        OnCostRewarded();
        song.ReportPlay(Event_Param.coinunlock, page);
        if (page == SongActions.MainPage)
            song.TrackStart(EventName.click_main_songstart, "coin");
        song.Enter(Event_Param.coinunlock);
    }

    private void OnClickFavorite(SongData song)
    {
        // Changes Fevorite first, so the event below carries the new value.
        ToggleFavorite(song, mFevorite);
        AnalyDataHelper.Track(
            EventName.click_collect,
            new() { ["songname"] = song.SongId, ["favorite"] = song.Fevorite, ["page_id"] = SongActions.Page });
    }
}
