/*
 * Checks the windows that offer diamonds, a skin or a daily bonus, played through a whole game. A
 * test brings a TestGame to the home screen or the results, works the buttons as a player would,
 * and then compares the saved balance, theme or streak with the window's presence. Restart stands
 * for quitting, so what is read after it must have been saved before.
 */
namespace Orvane.Tests.Rewards;

public class OfferPopupTests
{
    [Fact]
    public void The_currency_bar_offers_diamonds_that_one_advert_pays_once()
    {
        using var game = TestGame.AtHome().Run(3);
        game.Host.Tap(UIRoot.Instance.ResourceBar!.Control("CoinRoot")!);
        var window = VideoRewardWnd.Instance;
        // BtnSure is tapped again after the advert, then BtnClose. Neither may pay a second time,
        // and the last wait gives the window time to go.
        game.Run(0.3).Tap(window, "BtnSure").WatchAdvert().Tap(window, "BtnSure").Tap(window, "BtnClose").Run(4);
        Assert.Equal((100, false), (DiamondsManager.Instance.Coins, VideoRewardWnd.Exist));
        Assert.Single(game.Events(EventName.ad_reward_click));
    }

    [Fact]
    public void An_adverts_diamonds_are_kept_if_the_game_is_quit_during_their_flight()
    {
        using var game = TestGame.AtHome().Run(3);
        game.Tap(game.Open<VideoRewardWnd>(), "BtnSure").WatchAdvert();
        // The window still being up shows that the restart falls before the end of the flight;
        // otherwise the test would prove nothing about it.
        Assert.True(VideoRewardWnd.Exist);

        game.Restart();
        Assert.Equal(100, DiamondsManager.Instance.Coins);
    }

    [Fact]
    public void A_song_that_costs_too_much_offers_diamonds_and_an_abandoned_advert_pays_none()
    {
        using var game = TestGame.AtHome().Run(3);
        // The balance is 0 here, so any song sold for diamonds is too dear.
        var song = SongDataManager.Instance.GetAllItem().First(song => song.LockType == LOCKTYPE.Diamond);
        game.Host.Tap(game.RowOf(song.SongId).mBtnCostEnter);
        game.Run(0.3).Tap(VideoRewardWnd.Instance, "BtnSure").AbandonAdvert().Run(1);
        Assert.Equal((0, false), (DiamondsManager.Instance.Coins, VideoRewardWnd.Exist));
    }

    [Fact]
    public void The_first_results_give_a_skin_that_Escape_does_not_refuse_and_any_tap_accepts()
    {
        using var game = TestGame.Launched().PassSplash().AwaitLoad().SettleWith(stars: 1).AwaitResults();
        game.Host.Press(Key.Escape);
        Assert.True(SkinTryWnd.Exist);

        // A point near the left edge at half height, away from the window's middle, must count as
        // acceptance.
        game.Host.Tap(new Vector2(20, Screen.Height / 2));
        game.AwaitLoad();
        Assert.Equal((1006, false, false), (ThemeManager.UsedThemeId, SkinTryWnd.Exist, SettlementWnd.Exist));
    }

    [Fact]
    public void The_shop_plays_its_free_video_and_grants_nothing()
    {
        using var game = TestGame.AtHome().Run(3);
        game.Tap(game.Open<ShopWnd>(), "BtnAd").WatchAdvert().Run(1);
        Assert.Equal(0, DiamondsManager.Instance.Coins);
    }

    [Theory]
    [InlineData(0, 2, DailyBonusWnd.NoBonus, 2)]
    [InlineData(1, 2, 3, 2)]
    [InlineData(1, 5, 1, 0)]
    [InlineData(2, 2, 1, 0)]
    public void The_daily_streak_goes_on_only_on_the_next_day(int daysAway, int streak, int day, int streakAfter)
    {
        using var game = TestGame.WithoutWindows(new GameSetup { Prefs = { [nameof(PrefsType.dailyBonusCount)] = streak } });
        // The bonus is worked out anew when the window is shown, so one window is opened, hidden
        // over the absence and shown again. After one day a streak of 2 offers day 3, but the
        // stored count stays 2 because showing claims nothing. A streak of 5 starts over at day 1,
        // as does an absence of two days.
        var window = game.Open<DailyBonusWnd>();
        window.Hide();
        game.LeaveFor(TimeSpan.FromDays(daysAway));
        window.Show();
        Assert.Equal((day, streakAfter), (window.BonusDay, GameDataManager.GetInt(PrefsType.dailyBonusCount)));
    }
}
