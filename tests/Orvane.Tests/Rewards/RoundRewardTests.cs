/*
 * Checks the reward window that greets the player at home after a number of finished games, and
 * the plain single-reward window. AtHomeAfter stores two counts, the games finished and the count
 * at the window's last opening, and starts the game at home, where the window comes up by itself
 * if something is due. The tests then take, triple, abandon or interrupt the reward and compare
 * the balance and whether the window is still there.
 */
namespace Orvane.Tests.Rewards;

public class RoundRewardTests
{
    private static int Coins => DiamondsManager.Instance.Coins;

    /// <summary>
    /// Having the window come up settles that count of games, even if nothing is tapped: after a
    /// restart with the same count it stays away.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(3, 3, false)]
    [InlineData(7, 6, true)]
    [InlineData(8, 7, false)]
    [InlineData(10, 0, true)]
    public void Home_offers_a_reward_once_for_each_game_that_reaches_or_leaves_a_task(int finished, int lastOpening, bool offers)
    {
        using var game = AtHomeAfter(finished, lastOpening);
        Assert.Equal(offers, PlayRewardWnd.Exist);
        game.Restart();
        Assert.False(PlayRewardWnd.Exist);
    }

    [Theory]
    [InlineData(3, 0, 100)]
    [InlineData(4, 3, 400)]
    [InlineData(5, 4, 300)]
    [InlineData(7, 6, 0)]
    public void Passing_the_advert_over_pays_once_however_often_it_is_tapped(int finished, int lastOpening, int pay)
    {
        using var game = AtHomeAfter(finished, lastOpening).Run(2);
        // The button's place is taken before the first tap, as the window can be gone after any of
        // them. The taps that follow land on the same spot while the diamonds fly.
        var button = PlayRewardWnd.Instance.RequireControl("IbtnCancle").ScreenRect.Center;
        for (int taps = 0; taps < 3 && PlayRewardWnd.Exist; taps++)
            game.Host.Tap(button);
        game.Run(1);
        Assert.Equal((pay, false), (Coins, PlayRewardWnd.Exist));
        Assert.Single(game.Events(EventName.close_roundtask));
    }

    [Fact]
    public void An_advert_triples_the_diamonds_and_they_cannot_be_taken_again_in_flight()
    {
        using var game = AtHomeAfter(4, 3).Run(3);
        // Passing over is worth 400 here and the advert three times that. A tap on the other
        // button that still paid would show as 1600.
        game.Tap(PlayRewardWnd.Instance, "IbtnSure").WatchAdvert().Tap(PlayRewardWnd.Instance, "IbtnCancle").Run(1);
        Assert.Equal((1200, false), (Coins, PlayRewardWnd.Exist));
    }

    [Fact]
    public void The_diamonds_are_kept_if_the_game_is_quit_during_their_flight()
    {
        using var game = AtHomeAfter(4, 3).Run(2);
        game.Tap(PlayRewardWnd.Instance, "IbtnCancle").Restart();
        Assert.Equal(400, Coins);
    }

    [Fact]
    public void An_abandoned_advert_closes_the_offer_unpaid()
    {
        using var game = AtHomeAfter(3, 0).Run(3);
        game.Tap(PlayRewardWnd.Instance, "IbtnSure").AbandonAdvert().Run(1);
        Assert.Equal((0, false), (Coins, PlayRewardWnd.Exist));
    }

    [Fact]
    public void The_sixth_game_earns_a_locked_song_with_the_diamonds_still_owed()
    {
        using var game = AtHomeAfter(6, 4).Run(0.5);
        // The song is asked for before the tap, because the tap unlocks it and a later question
        // could not name it.
        var song = SongDataManager.Instance.GetUnlockSong()!;
        Assert.False(TestGame.Shows(PlayRewardWnd.Instance, "IbtnSure"));
        game.Tap(PlayRewardWnd.Instance, "IbtnTry").AwaitLoad();
        Assert.Equal((300, 1, song), (Coins, song.IsUnLock, LevelManager.Instance.currentSong));
    }

    [Fact]
    public void With_no_song_left_to_unlock_trying_pays_and_closes()
    {
        // The home screen is reached before the count is set, so the window is opened by hand.
        // With nothing to unlock the tap pays 400 and loads no level.
        using var game = TestGame.AtHome();
        GameDataManager.UnlockAllLevels();
        GameDataManager.UserTotalGamesFinished = 6;
        game.Tap(game.Open<PlayRewardWnd>(), "IbtnTry");
        Assert.Equal((400, false, false), (Coins, PlayRewardWnd.Exist, LevelManager.Instance.isLevelLoaded));
    }

    [Fact]
    public void A_single_reward_tells_its_opener_once_and_offers_the_way_out_late()
    {
        using var game = TestGame.AtHome();
        var window = game.Open<SingleRewardWnd>();
        var heard = new List<string>();
        // Both ways out report to one list, so a second tap or the later Escape would add a name
        // to it.
        window.OnClickedOk = window.OnClickedCancle = pressed => heard.Add(pressed.Name);
        window.SetReward(new DiamondData(50), isTry: true);

        // Escape does nothing while the way out is not yet offered. After another 1.5 seconds it
        // closes the window, without telling the opener again.
        game.Tap(window, "IbtnTry").Tap(window, "IbtnTry").Host.Press(Key.Escape);
        Assert.True(SingleRewardWnd.Exist);
        game.Run(1.5).Host.Press(Key.Escape);
        Assert.False(SingleRewardWnd.Exist);
        Assert.Equal(["IbtnTry"], heard);
    }

    /// <summary>
    /// Equal counts mean that the window has already been opened for the latest game.
    /// </summary>
    private static TestGame AtHomeAfter(int finished, int lastOpening) => TestGame.AtHome(new GameSetup
    {
        Prefs =
        {
            [nameof(PrefsType.UserTotalGamesFinished)] = finished,
            [nameof(PrefsType.UserGamesFinishRewarded)] = lastOpening,
        },
    });
}
