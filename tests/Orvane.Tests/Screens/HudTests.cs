/*
 * Checks what the HUD shows and which of its controls answer, from the wait before the start
 * through play, countdowns and offers. Hud and Song look up their objects on each use, so a test
 * must create its game before it touches either. Where a test changes what is stored for the song,
 * it does so first and then enters the song, so that the HUD opens with the new values. Controls
 * are found by their names in the layout, so renaming one there breaks these tests.
 */
using static Orvane.Tests.Support.TestGame;

namespace Orvane.Tests.Screens;

public sealed class HudTests
{
    private const int SongId = 1001;

    private static GamePlayNewWnd Hud => GamePlayNewWnd.Instance;

    private static SongData Song => SongDataManager.Instance.GetItem(SongId)!;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_first_run_has_no_options_skins_or_hearts(int gamesPlayed, bool areShown)
    {
        using var game = WaitingOnSong(SongId, gamesPlayed);
        Assert.All(
            ["HeartBtn", "StateLocked", "SkinScrollView", "Heart_0"], control => Assert.Equal(areShown, Shows(Hud, control)));
        // The pause button is hidden in both cases, as the run has not started.
        Assert.False(Shows(Hud, "ButtonPause"));
    }

    [Theory]
    [InlineData("English", "Best: 0")]
    [InlineData("French", "Record\u00A0: 0")]
    [InlineData("ChineseSimplified", "最高分：0")]
    [InlineData("Japanese", "ベスト：0")]
    public void The_best_score_is_set_off_by_the_colon_of_the_language(string language, string shown)
    {
        using var game = WaitingOnSong(SongId, setup: new GameSetup { Prefs = { ["UsedLanguage_DataName"] = language } });
        // The label's first character is not part of the wording and is left out of the
        // comparison.
        Assert.Equal(shown, Hud.WndObject!.Child<Label>("WaitForInput/moveCenter/infoParent/Info/BestScore").Text[1..]);
    }

    [Fact]
    public void A_watched_advert_buys_two_hearts_and_a_miss_spends_one()
    {
        // The second tile comes 19 seconds after the first, which leaves time to read the hearts
        // before another miss.
        using var game = WaitingOnSong(SongId).WithTiles(Tiles.Tap(1), Tiles.Tap(20));
        // An abandoned advert buys nothing, and the three seconds let the guard against a further
        // advert pass.
        game.Tap(Hud, "HeartBtn").AbandonAdvert().Run(3);
        Assert.Equal(1, HeartsShown());

        game.Tap(Hud, "HeartBtn").WatchAdvert().Run(1);
        Assert.Equal(3, HeartsShown());
        // One heart and the two bought make three, all that the HUD has places for, and the button
        // goes.
        Assert.False(Shows(Hud, "HeartBtn"));

        // Nobody plays the first tile, so it is consumed by being missed. The second that follows
        // gives the lost heart time to fade, since HeartsShown counts any alpha above zero.
        game.TapOfferedTile().RunUntil(() => game.Play.numTileConsumed == 1).Run(1);
        Assert.Equal(2, HeartsShown());
    }

    [Fact]
    public void Endless_mode_opens_at_three_stars_and_swaps_stars_for_crowns()
    {
        using var game = WaitingOnSong(SongId);
        game.Tap(Hud, "StateLocked").Run(0.2);
        Assert.Equal("Get 3 stars on this song to unlock Endless", HintBoxWnd.Instance.WndObject!.GetInChildren<Label>()!.Text);
        Assert.False(game.Play.endlessMode);

        // The stars are set behind the HUD's back, so the song is entered again to make it read
        // them.
        Song.CrownStar = 3;
        // StateClose and StateOpen name the state they show, not what they do: tapping StateClose
        // turns Endless on, tapping StateOpen turns it off.
        game.Enter(SongId).Tap(Hud, "StateClose");
        Assert.True(game.Play.endlessMode && Shows(Hud, "Crown1") && !Shows(Hud, "Star1"));

        game.Tap(Hud, "StateOpen");
        Assert.True(!game.Play.endlessMode && !Shows(Hud, "Crown1") && Shows(Hud, "Star1"));
        Assert.Equal(["no", "on", "off"], game.Events("click_challenge_btn").Select(entry => entry.Properties["button_type"]));
    }

    [Theory]
    [InlineData("StateClose")]
    [InlineData("SkinScrollView")]
    public void A_control_that_is_sliding_out_takes_no_tap(string control)
    {
        using var game = AtHome();
        Song.CrownStar = 3;
        game.Enter(SongId).TapOfferedTile();
        // The rectangle is read right after the start, while the control is still on screen on its
        // way out. The tap goes to that point of the screen, where the control could catch it.
        var area = Hud.RequireControl(control).ScreenRect;
        game.Host.Tap(area.At(new Vector2(0.55f, 0.2f)));

        Assert.True(game.Play.IsPlaying);
        Assert.Equal((0, ThemeManager.defaultThemeId), (Song.EndlessMode, ThemeManager.SelectedSkinId));
    }

    /// <summary>
    /// Stars fall at thirds of the song and crowns at whole rounds. With 90 tiles for the one and
    /// 30 for the other, the first marker is won at tile 30 in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, "Star")]
    [InlineData(1, "Crown")]
    public void A_marker_fills_as_its_tile_nears_and_stays_full_once_won(int endlessMode, string kind)
    {
        using var game = AtHome();
        (Song.CrownStar, Song.EndlessMode) = (3, endlessMode);
        game.Enter(SongId).WithTiles(Tiles.Run(endlessMode == 1 ? 30 : 90, from: 1, every: 0.5f)).TapOfferedTile();
        float FillOf(int number) => Hud.RequireControl($"{kind}{number}").Child<Image>("Fill").FillAmount;

        game.Player.PlayTiles(27);
        game.Host.Step();
        // 27 of 90 tiles is 0.3. The fill starts 0.105 before the marker's third, at about 0.228,
        // and takes 0.15 to complete, which makes it 0.48 here.
        Assert.Equal((0.3 - (1 / 3.0 - 0.105)) / 0.15, FillOf(1), 2);

        game.Player.PlayTiles(5);
        game.Run(0.1);
        // Tile 32 is past the first marker, at 30, and well short of where the second begins to
        // fill.
        Assert.Equal((1, 0), (FillOf(1), FillOf(2)));
        Assert.Equal(32 / 90.0, Hud.Control<Slider>("Progress").Value, 3);
    }

    [Fact]
    public void Endless_crowns_stop_at_three_even_past_the_tiles_that_a_run_can_count()
    {
        const int tileCount = 22_000;
        using var game = AtHome();
        Song.EndlessMode = 1;
        game.Enter(SongId).WithTiles(Tiles.Run(tileCount, from: 1, every: 0.5f)).TapOfferedTile();

        // As if three rounds had been played, and their crowns won.
        game.Play.numTileConsumed = 3 * tileCount;
        // The run's own number and the shared counter are set together so that they agree.
        game.Play.currentNumStar = Counter.SetCount(Counter.KeyStar, 3);
        game.Player.PlayTiles(8);

        Assert.Equal((3, 3 * tileCount + 8), (game.Play.currentNumStar, game.Play.numTileConsumed));
    }

    [Fact]
    public void A_return_from_the_background_counts_down_but_not_into_the_next_run()
    {
        using var game = WaitingOnSong(SongId).TapOfferedTile().LeaveFor(TimeSpan.FromSeconds(1));
        Assert.Equal("3", Hud.Control<Label>("TextCounter").Text);
        // The count takes three seconds: 2.8 is too early, 3.1 is enough.
        Assert.False(game.Run(2.8).Play.IsPlaying);
        Assert.True(game.Run(0.3).Play.IsPlaying);

        // Leaves the run again and enters a new one while the count is going. Were the old count
        // still alive, it would resume the new run within the three seconds after Escape.
        game.LeaveFor(TimeSpan.FromSeconds(1)).Enter(SongId).TapOfferedTile().Host.Press(Key.Escape);
        Assert.Equal(GameState.Paused, game.Run(3).Play.currentState);
    }

    [Fact]
    public void A_run_settled_during_the_countdown_is_not_resumed()
    {
        using var game = WaitingOnSong(SongId).TapOfferedTile().LeaveFor(TimeSpan.FromSeconds(1));

        // The results would hide the HUD, and with it the count. Without them it runs to its end.
        LevelManager.Instance.Enabled = false;
        game.Play.ProcessGameOver(GameOverReason.Settlement);

        // Four seconds of frames outlast the three of the count. The state is checked on every
        // one, so even a brief resume would show.
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            game.Host.Step();
            Assert.Equal(GameState.GameOver, game.Play.currentState);
        }

        // Proves that the count really ran out, without which the loop would have shown nothing.
        Assert.Equal("0", Hud.Control<Label>("TextCounter").Text);
    }

    [Fact]
    public void An_offer_swaps_the_pause_button_for_one_that_ends_the_game()
    {
        using var game = WaitingOnSong(SongId, gamesPlayed: 0).TapOfferedTile();
        game.RunUntil(() => game.Board.OfferedTile != null).Run(1);
        Assert.False(Shows(Hud, "ButtonPause"));

        game.Tap(Hud, "BtnEndGame");
        Assert.True(SettlementWnd.Exist);
    }

    [Fact]
    public void The_judgements_have_their_words_before_the_start_and_answering_a_press_allocates_nothing()
    {
        using var game = WaitingOnSong(SongId);
        // Inactive labels are included because the judgements are hidden until a press is
        // answered.
        Assert.All(
            Hud.RequireControl("PopEffect").GetAllInChildren<Label>(includeInactive: true), word => Assert.NotEmpty(word.Text));

        long AllocatedByPress(int count)
        {
            // The frame is stepped before the first reading, so that just the answer to the press
            // is measured.
            game.Host.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Each press gives a new score and progress, so the labels have to change and cannot
            // pass by standing still.
            Hud.SetScore(count * 37);
            Hud.UpdateProgress(count / 200f);
            // Presses 0 and 110 are COOL and the rest PERFECT, so a change of judgement falls
            // among the measured ones too.
            Hud.ShowStatus((int)(count % 110 == 0 ? HitPrecision.COOL : HitPrecision.PERFECT));
            Hud.ShowMissText("");
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first presses make the pools and lists that the later ones reuse.
        Assert.All(Enumerable.Range(0, 200).Select(AllocatedByPress).ToArray().Skip(3), bytes => Assert.Equal(0, bytes));
    }

    private static int HeartsShown() =>
        Enumerable.Range(0, 3).Count(i => Hud.RequireControl($"Heart_{i}").Child<Image>("Full").Alpha > 0);
}
