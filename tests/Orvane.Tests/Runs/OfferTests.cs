/*
 * Brings a run to the point where the board offers a way on, and checks what each answer does to
 * the run, its counters and its logged events. Each test owns its TestGame through a using
 * declaration and drives it in chained steps: AwaitOffer plays on until a tile is offered,
 * TapOfferedTile takes it, and WatchAdvert or AbandonAdvert ends the advert that follows. Timing
 * matters throughout, because an advert that has just closed holds back the next one for a while.
 * The tests therefore either run 3.1 seconds first, to ask outside that guard, or ask at once, to
 * land inside it.
 */
namespace Orvane.Tests.Runs;

public sealed class OfferTests
{
    [Fact]
    public void The_first_game_continues_five_times_for_free_and_then_offers_a_revive()
    {
        using var game = TestGame.WaitingOnSong(1001, gamesPlayed: 0).TapOfferedTile();

        for (int miss = 1; miss <= 5; miss++)
        {
            // Taking StartAgain counts the missed tile as consumed. As no tile is played in
            // between, numTileConsumed equals the number of misses: 1 after the first, 5 after the
            // fifth.
            Assert.Same(game.Board.StartAgain, game.AwaitOffer().Board.OfferedTile);
            Assert.Equal(miss, game.TapOfferedTile().Play.numTileConsumed);
        }

        Assert.Same(game.Board.noteRevive!.Node, game.AwaitOffer().Board.OfferedTile);
        // Neither the start of the run nor the standing revive offer adds to the five continues.
        Assert.Equal(5, game.Events("game_again").Count);
    }

    [Fact]
    public void A_watched_advert_turns_the_revive_into_a_continue_and_an_abandoned_one_lets_it_run_on()
    {
        using var game = TestGame.WaitingOnSong(1001).Shorten(10).TapOfferedTile().AwaitOffer();

        // The wait lets the guard left by the offer's interstitial run out, so that this tap opens
        // its advert at once.
        game.Run(3.1).TapOfferedTile().AbandonAdvert();
        Assert.False(game.Board.noteRevive!.pauseCounter);
        // A CountDown on a ring that is already running must not end the offer, which is taken
        // again just below.
        game.Board.noteRevive.CountDown();

        // The abandoned advert has set off a guard of its own, hence the second wait. The ten
        // seconds after the watched one show that the continue it earned does not lapse.
        game.Run(3.1).TapOfferedTile().WatchAdvert().Run(10);
        Assert.Same(game.Board.StartAgain, game.Board.OfferedTile);
        game.PlayThrough();
        Assert.Equal((3, 2), (Counter.GetQuantity(Counter.KeyStar), Counter.GetQuantity(Counter.KeyReviveTimes)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revive_asked_for_just_after_the_offers_interstitial_is_made_when_the_advert_guard_ends(bool byClick)
    {
        // The interstitial is awaited and closed step by step, so that the ask comes while the
        // guard still holds.
        using var game = TestGame.WaitingOnSong(1001).TapOfferedTile();
        game.RunUntil(() => game.Advert != null).CloseAdvert();
        var ring = game.Board.noteRevive!;

        if (byClick)
            game.ClickOfferedTile();
        else
            game.TapOfferedTile();
        // The fill is read right after the ask. Finding it unchanged once the advert opens proves
        // that the ring stopped at the ask, not when the advert came.
        float filled = Filled(ring);
        Assert.Null(game.Advert);

        game.RunUntil(() => game.Advert != null, limit: 3);
        Assert.Equal(filled, Filled(ring));
        game.WatchAdvert();
        Assert.Same(game.Board.StartAgain, game.Board.OfferedTile);
        Assert.Equal(1, Counter.GetQuantity(Counter.KeyReviveTimes));
    }

    /// <summary>
    /// Each case pairs the key that closes the interstitial with the way of the next press. Space
    /// does both in one of them: the first must not count as an ask, the second, a tenth of a
    /// second later, must.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, false)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Space, true)]
    public void The_first_press_after_the_offers_interstitial_asks_for_the_revive(Key closingKey, bool byClick)
    {
        using var game = TestGame.WaitingOnSong(1001).TapOfferedTile();
        game.RunUntil(() => game.Advert != null).Run(0.5);
        game.Host.Press(closingKey);
        var ring = game.Board.noteRevive!;

        // The key that closed the advert was meant for it alone.
        Assert.Null(game.Advert);
        Assert.False(ring.pauseCounter);

        game.Run(0.1);
        if (byClick)
            game.ClickWhereSpaceLands();
        else
            game.Host.Press(Key.Space);
        // The stopped ring shows that the ask was taken, though its advert still waits for the
        // guard.
        Assert.True(ring.pauseCounter);

        game.RunUntil(() => game.Advert != null, limit: 3).WatchAdvert().TapOfferedTile();
        Assert.True(game.Play.IsPlaying);
        Assert.Equal(1, Counter.GetQuantity(Counter.KeyReviveTimes));
    }

    [Fact]
    public void Without_an_interstitial_the_offer_lets_the_songs_last_taps_go_by()
    {
        // Replaces the interstitial's settings in a copy of the shipped ones, so that the offer
        // comes up with no advert before it.
        var setup = new GameSetup { Settings = shipped => shipped with { HouseAds = shipped.HouseAds with { Interstitial = new() } } };
        using var game = TestGame.WaitingOnSong(1001, setup: setup).TapOfferedTile();
        game.RunUntil(() => game.Board.OfferedTile != null).Run(0.1);
        Assert.Null(game.Advert);

        // Both presses come a tenth of a second after the offer appears, when the player may still
        // be tapping at the song. After an interstitial, a press that soon does count.
        game.Host.Press(Key.Space);
        game.ClickWhereSpaceLands();
        Assert.False(game.Board.noteRevive!.pauseCounter);

        // The presses that were passed over have not used up the offer.
        game.TapOfferedTile();
        Assert.True(game.Board.noteRevive.pauseCounter);
    }

    [Fact]
    public void A_second_revive_asked_for_under_the_advert_guard_is_made_and_an_abandoned_one_lets_the_offer_settle_the_run()
    {
        using var game = TestGame.WaitingOnSong(1001).TapOfferedTile().AwaitOffer().Run(3.1);
        // The first ask opens its advert, the second falls under the guard which that advert
        // leaves behind.
        game.TapOfferedTile().AbandonAdvert().TapOfferedTile();
        Assert.Null(game.Advert);

        // Had the ring run on while the second ask waited, the offer would have ended before the advert came.
        game.AbandonAdvert();
        // Both asks reached their advert and were logged, and the offer still stands. Only now is
        // the ring free to run out and settle the run.
        Assert.Equal((2, false), (game.Events(EventName.ad_reward_click).Count, SettlementWnd.Exist));
        game.RunUntil(() => SettlementWnd.Exist, limit: 5);

        Assert.Equal(GameState.GameOver, game.Play.currentState);
        Assert.False(SuperSound.Instance.IsReady || GameGuide.Instance!.IsShow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_at_a_revive_offer_ends_the_run_through_the_results_as_the_end_game_button_does(bool byKey)
    {
        using var game = TestGame.WaitingOnSong(1001).Shorten(9).TapOfferedTile();
        // Four tiles of nine lie past the first third and short of the second, which gives a score
        // and exactly one star.
        game.Player.PlayTiles(4);
        game.AwaitOffer();
        // Taken before the run ends, to be compared with what the song has kept once the results
        // are through.
        var standing = (Counter.GetQuantity(Counter.KeyScore), Counter.GetQuantity(Counter.KeyStar));
        Assert.True(standing.Item1 > 0 && standing.Item2 == 1);

        // A revive that waits for the advert guard goes with the offer.
        game.TapOfferedTile();
        if (byKey)
            game.Host.Press(Key.Escape);
        else
            game.Tap(GamePlayNewWnd.Instance, "BtnEndGame");
        Assert.True(SettlementWnd.Exist);
        game.AwaitResults();

        var song = GameManager.Instance.CurrentSong;
        Assert.True(SettlementWnd.Exist && !HomeNewWnd.Exist);
        Assert.Equal(standing, (song.ScoreNum, song.CrownStar));
        // The event belongs to an advert that opens, so an ask dropped while it waits leaves none.
        Assert.Empty(game.Events(EventName.ad_reward_click));
    }

    [Fact]
    public void The_revive_offer_waits_under_its_interstitial()
    {
        using var game = TestGame.WaitingOnSong(1001).TapOfferedTile();

        // The ten seconds beneath the advert must not run the ring down: four seconds after it
        // closes, the revive is still on offer.
        game.RunUntil(() => game.Advert != null).Run(10).CloseAdvert().Run(4);

        Assert.Same(game.Board.noteRevive!.Node, game.Board.OfferedTile);
    }

    [Fact]
    public void The_revive_tiles_word_keeps_its_full_size_in_every_language()
    {
        using var game = TestGame.WaitingOnSong(1001).TapOfferedTile().AwaitOffer();
        var caption = game.Board.noteRevive!.Node.GetInChildren<Label>()!;

        foreach (var language in LanguageManager.languageNames)
        {
            LanguageManager.UseLanguage(language);
            // The label needs a frame to lay out the new language's text before it is measured.
            game.Host.Step();
            // Fits alone would also hold for text that was shrunk to fit, so the size shown is
            // compared with the size set.
            Assert.True(caption is { IsActive: true, Fits: true } && caption.ShownFontSize == caption.FontSize, $"{language}: {caption.ShownFontSize}");
        }
    }

    [Fact]
    public void A_settled_run_takes_no_late_reward_and_no_second_ending()
    {
        // With no answer to the offer, the ring runs out and the run settles by itself.
        using var game = TestGame.WaitingOnSong(1001).TapOfferedTile().AwaitOffer().RunUntil(() => SettlementWnd.Exist);
        int endings = 0;
        // Added after the run has settled, so it counts just the endings that the calls below
        // might cause.
        GlobalFunc.AddListener(GameMessageType.GAME_OVER, _ => endings++);

        game.Board.OnAdRewarded(rewarded: true, AdType.Continue);
        game.Play.ProcessGameOver(GameOverReason.Missing);
        game.Play.ProcessGameOver(GameOverReason.Settlement);

        Assert.Null(game.Board.OfferedTile);
        Assert.Equal((0, GameState.GameOver), (endings, game.Play.currentState));
    }

    [Fact]
    public void A_locked_skin_starts_only_after_its_advert_and_becomes_the_one_in_use()
    {
        using var game = TestGame.WaitingOnSong(1001);
        // The assignment selects the skin and hands the same id to LoadTheme.
        game.Play.LoadTheme(ThemeManager.SelectedSkinId = 1003);

        // The first advert is abandoned and unlocks nothing, so the tile has to ask again once the
        // guard is over.
        game.TapOfferedTile().AbandonAdvert().Run(3.1).TapOfferedTile().WatchAdvert();
        // The watched advert unlocks the skin but does not start the run, which takes a tap of its
        // own.
        Assert.True(game.Play.IsWaitingForStart);
        game.TapOfferedTile();

        Assert.True(game.Play.IsPlaying);
        Assert.False(ThemeDataManager.Instance.GetItem(1003)!.NeedsUnlocking);
        Assert.Equal((1003, 4), (ThemeManager.UsedThemeId, GameDataManager.UserTotalGamesPlayed));
    }

    [Fact]
    public void Only_a_run_in_play_pauses_and_the_pause_ends_on_the_hud()
    {
        using var game = TestGame.WaitingOnSong(1001, gamesPlayed: 0);
        // Sent once before the start and once during an offer. Neither may open the pause window,
        // and the resume message must not put the run into play past the offer.
        GlobalFunc.SendMessage(GameMessageType.GAME_PAUSE);
        game.TapOfferedTile().AwaitOffer();
        GlobalFunc.SendMessage(GameMessageType.GAME_PAUSE);
        GlobalFunc.SendMessage(GameMessageType.GAME_RESUME_START);
        Assert.False(PauseWnd.Exist || game.Play.IsPlaying);

        game.TapOfferedTile();
        GlobalFunc.SendMessage(GameMessageType.GAME_PAUSE);
        GlobalFunc.SendMessage(GameMessageType.GAME_RESUME);
        game.RunUntil(() => game.Play.IsPlaying, limit: 4);

        Assert.False(PauseWnd.Exist);
        Assert.IsType<GamePlayNewWnd>(ViewManager.ActiveWindow);
    }

    /// <summary>
    /// Reads the arc from the ring's material, the value it is drawn with.
    /// </summary>
    private static float Filled(NoteRevive ring) => ring.radialRenderer.Material!.GetFloat(NoteRevive.ArcParameter);
}
