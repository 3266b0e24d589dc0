namespace Orvane.Tests.Journeys;

/// <summary>A new player's first days, by real input alone, with an account kept beside the wallet.</summary>
public sealed class FirstDaysTests : IDisposable
{
    private const int PaperBoatParade = 1005;
    private const string Bed = "room1_bed";

    private readonly TestGame game = TestGame.Launched().PassSplash();
    private int diamonds;
    private int stars;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wallet_is_right_from_the_first_song_to_a_furnished_room_in_Arabic()
    {
        // The first day: straight into the first song, and on to the second in the skin that it earns.
        Assert.True(GameGuide.Instance!.IsShow);
        Play(1001);
        Assert.True(SkinTryWnd.Exist);
        game.Host.Press(Key.Enter);
        Play(1002);
        Assert.Equal(1006, ThemeManager.UsedThemeId);
        game.Tap(RateUsWnd.Instance, "BtnCancle");
        GoHome();

        // The second: a third game completes the first round task, whose advert triples its 100 diamonds.
        ComeBackTomorrow();
        game.Host.Tap(game.RowOf(1003).mBtnEnter);
        Play(1003);
        GoHome();
        game.Run(3).Tap(PlayRewardWnd.Instance, "IbtnSure").WatchAdvert().Run(2);
        CheckWallet(gained: 300);

        // The third: a song is bought, and the fourth game's task is taken as it is.
        ComeBackTomorrow();
        game.Host.Tap(game.RowOf(PaperBoatParade).mBtnCostEnter);
        CheckWallet(gained: -100);
        Play(PaperBoatParade);
        GoHome();
        game.Run(2).Tap(PlayRewardWnd.Instance, "IbtnCancle").Run(2);
        CheckWallet(gained: 400);

        game.TapTab("ShopToggle").Tap(TownWnd.Instance, Bed).Run(0.5).Host.Press(Key.Enter);
        game.Run(2);
        CheckWallet(gained: -200);
        game.TapTab("SettingsToggle").Tap(SettingWnd.Instance, "Languages").Run(0.5).Tap(LanguageWnd.Instance, "Arabic");

        // The fourth: it is all still there.
        ComeBackTomorrow();
        Assert.Equal(("Arabic", 1006), (LanguageManager.usedLanguage, ThemeManager.UsedThemeId));
        Assert.True(game.RowOf(PaperBoatParade).mBtnEnter.ActiveInScene);
        game.TapTab("ShopToggle");
        Assert.True(TownWnd.Instance.Control<Image>(Bed).Enabled);
    }

    private void Play(int songId)
    {
        game.AwaitLoad().Run(1);
        Assert.Equal(songId, game.Play.currentSongData.SongId);
        game.PlayThrough().AwaitResults();

        // A bonus diamond is paid when it is tapped, and again with the results.
        stars += 3;
        CheckWallet(gained: 2 * Counter.GetQuantity(Counter.KeyBonus) + Counter.GetQuantity(Counter.KeyScore) / 100 + 3 * 10);
    }

    private void GoHome()
    {
        game.Tap(SettlementWnd.Instance, "ButtonHome").Run(1);
        Assert.True(HomeNewWnd.Exist);
        CheckWallet();
    }

    private void ComeBackTomorrow()
    {
        game.Platform.Now += TimeSpan.FromDays(1);
        game.Restart().PassSplash();
        Assert.True(HomeNewWnd.Exist);
        CheckWallet();
    }

    private void CheckWallet(int gained = 0)
    {
        diamonds += gained;
        Assert.Equal((diamonds, stars), (DiamondsManager.Instance.Coins, DiamondsManager.Instance.Stars));
    }
}
