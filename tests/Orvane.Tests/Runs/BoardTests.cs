/*
 * Checks the playing board: judging presses, scoring holds, spending hearts, and what outlives a
 * pause, a game over or a change of skin. xUnit makes a new instance for each test, so each has
 * its own game waiting on a song. A test replaces the tiles, sets hearts or listeners, taps the
 * start tile, usually through Start, and then steers by the next tile's height with the
 * BoardActions methods. Results are read from the Counter quantities and the game state.
 */
using static Orvane.Tests.Support.Tiles;

namespace Orvane.Tests.Runs;

public sealed class BoardTests : IDisposable
{
    private readonly TestGame game = TestGame.WaitingOnSong(1001, gamesPlayed: 0);

    private static int Score => Counter.GetQuantity(Counter.KeyScore);
    private static int Pressed => Counter.GetQuantity(Counter.KeyProgress);
    private static int Hearts => Counter.GetQuantity(Counter.KeyHeart);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_is_judged_by_its_distance_from_the_line_and_only_the_next_tile_takes_it()
    {
        var judged = new List<HitPrecision>();
        GlobalFunc.AddListener(GameMessageType.GAME_TOUCH, message => judged.Add((HitPrecision)message.Data!));
        Start(Run(6, from: 2, every: 1));

        // The second tile is tapped while the first is still due, which must neither judge nor
        // press anything.
        var second = game.RunNextTo(200).Board.ListNoteAvtive[1];
        game.TapAt(second.Column, second.GetCenter().Y);
        Assert.Empty(judged);

        // Heights are those of the tile's lower edge when it is tapped. Both sides of the line are
        // covered: 120 and -100 are perfect, 280 and -400 are the weakest grade.
        foreach (float height in (float[])[120, -100, 150, 245, 280, -400])
            game.RunNextTo(height).TapAt(game.Next().Column, game.Next().GetCenter().Y);

        Assert.Equal("PERFECT PERFECT GREAT GREAT COOL COOL", string.Join(' ', judged));
    }

    [Fact]
    public void Stars_and_colours_fall_at_their_counts()
    {
        var heard = new List<string>();
        GlobalFunc.AddListener(GameMessageType.GAME_WIN_STAR, message => heard.Add($"star {message.Data} at {Pressed}"));
        GlobalFunc.AddListener(GameMessageType.GAME_COLOR_CHANGE, message => heard.Add($"colour {message.Data} at {Pressed}"));
        // The first two stars fall at these counts and the colours one press later. The third star
        // comes with the last of the ten tiles.
        game.Play.levelData.trackNotes = [4, 6];

        game.WithTiles(Run(10, from: 1, every: 0.5f)).PlayThrough();

        Assert.Equal(["star 1 at 4", "colour 1 at 5", "star 2 at 6", "colour 2 at 7", "star 3 at 10"], heard);
    }

    /// <summary>
    /// A hold of n rows pays n when pressed and n - 1 more at its end: 3 + 2 = 5 for the full hold,
    /// 3 when let go early.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(0.3, 3)]
    public void A_long_tile_pays_again_only_when_held_to_its_end(double seconds, int score)
    {
        Start(Hold(2, rows: 3, column: 1)).RunNextTo(0).Down(1, 210).Run(seconds).Up().RunUntil(() => !game.Board.gameStarted);

        Assert.Equal(score, Score);
    }

    /// <summary>
    /// A half without a pin, shown as -1, goes two columns away from its partner; with no pins the
    /// pair takes columns 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 2, 0)]
    [InlineData(-1, 0, 2, 0)]
    [InlineData(-1, -1, 0, 2)]
    public void The_halves_of_a_pair_never_share_a_cell(int firstPin, int secondPin, int first, int second)
    {
        game.WithTiles(Pair(Tap(2, firstPin), Tap(2, secondPin)));

        Assert.Equal([first, second], game.Board.ListNoteAvtive.Select(tile => tile.Column));
    }

    [Theory]
    [InlineData(2, 800, false)] // High up on the pair's second tile.
    [InlineData(1, 400, false)] // In the bottom row.
    [InlineData(1, 1300, false)] // Above every tile.
    [InlineData(1, 800, true)]
    public void A_tap_is_wrong_only_in_a_row_that_has_no_tile_in_its_column(int column, float y, bool isWrong)
    {
        Start(Pair(Hold(2, rows: 2, column: 0), Hold(2, rows: 2, column: 2))).RunNextTo(0).TapAt(column, y);

        Assert.Equal(isWrong, game.Play.currentState == GameState.GameOver);
    }

    [Fact]
    public void A_held_tile_does_not_swallow_the_tap_on_the_next()
    {
        // Both tiles lie in column 1, and the mouse keeps the first one down while a second finger
        // taps the other.
        Start(Hold(2, rows: 4, column: 1), Tap(2.5f, column: 1)).RunNextTo(0).Down(1, 210);

        game.RunNextTo(100).Down(1, 300, finger: 1);

        Assert.Equal(2, Pressed);
    }

    [Fact]
    public void Hearts_absorb_misses_to_the_last_but_a_wrong_tap_never_spends_the_last()
    {
        Start(Run(8, from: 2, every: 2));
        Counter.SetCount(Counter.KeyHeart, 2);
        // The first wrong tap costs one of two hearts. The second finds a single heart left, keeps
        // it and ends the run.
        Assert.Equal((GameState.Playing, 1), (game.TapWrong().Play.currentState, Hearts));
        Assert.Equal((GameState.GameOver, 1), (game.TapWrong().Play.currentState, Hearts));

        // After the run goes on, a missed tile does take the last heart. A tile paid for with a
        // heart counts as pressed, hence 2 without one right tap, and the next tile is the one
        // with index 2.
        game.AwaitOffer().TapOfferedTile().RunUntil(() => Hearts == 0);
        Assert.Equal((GameState.Playing, 2), (game.Play.currentState, Pressed));
        Assert.Equal(2, game.AwaitOffer().Next().tileIndex);
    }

    [Fact]
    public void A_tile_that_a_heart_absorbed_does_not_take_its_successor_with_it()
    {
        Start(Run(40, from: 2, every: 0.5f));
        Counter.SetCount(Counter.KeyHeart, 1);

        // The heart is spent on the first tile with no tap made. The player then takes the other
        // 39, and the absorbed one completes the 40.
        game.RunUntil(() => Hearts == 0).Player.PlayToEnd();

        Assert.Equal(40, Pressed);
    }

    [Fact]
    public void An_auto_press_leaves_the_mouse_its_hold()
    {
        Start(Hold(2, rows: 8, column: 0), Hold(2.5f, rows: 2, column: 2));
        Counter.SetCount(Counter.KeyHeart, 1);

        // The second tile is left to the heart while the mouse holds the first. The full hold pays
        // 8 + 7, the absorbed one just the 2 of its press.
        game.RunNextTo(0).Down(0, 210).RunUntil(() => !game.Board.gameStarted);

        Assert.Equal(15 + 2, Score);
    }

    [Fact]
    public void A_hold_whose_finger_lifts_during_a_game_over_still_ends()
    {
        Start(Hold(2, rows: 8, column: 0), Tap(2.5f, column: 2)).RunNextTo(0).Down(0, 210);

        // The missed tap tile ends the run, and the finger is lifted while the board stands still.
        // The hold then pays the 8 of its press and no end, and the other tile pays 1.
        game.RunUntil(() => game.Play.currentState == GameState.GameOver).Up();
        game.TapOfferedTile().RunUntil(() => !game.Board.gameStarted);

        Assert.Equal(8 + 1, Score);
    }

    [Fact]
    public void The_keys_collect_every_diamond_of_a_short_song_whose_mode_was_switched()
    {
        game.WithTiles(Run(3, from: 1, every: 0.5f)).Run(0.05).Play.SwitchPlayMode();
        // The balance is taken before the run, so the result does not depend on what the player
        // already owns.
        int coins = DiamondsManager.Instance.Coins;
        game.TapOfferedTile().Player.PlayTiles(3).LetGo();

        while (game.Board.BonusTiles.FirstOrDefault(diamond => diamond.isClickable) is { } diamond)
        {
            game.RunUntil(() => diamond.GetPosition() < 900).Host.Press(GameController.ColumnKeys[diamond.Column]);
            // A diamond that stayed clickable would be found again and keep the loop from ending.
            Assert.False(diamond.isClickable);
        }

        Assert.Equal((30, coins + 30), (Counter.GetQuantity(Counter.KeyBonus), DiamondsManager.Instance.Coins));
    }

    /// <summary>
    /// The pause begins after the last tile has gone but before the results. Twenty seconds later
    /// the wait must not have run out behind it.
    /// </summary>
    [Fact]
    public void A_pause_holds_the_wait_for_the_results()
    {
        Start(Tap(1)).Player.PlayUntil(() => game.Board.GetCountNoteActive() == 0);

        game.Host.Press(Key.Escape);

        Assert.Equal(GameState.Paused, game.Run(20).Play.currentState);
    }

    /// <summary>
    /// Both delays fall after a round's last tile. The five seconds at the end give a round that
    /// was still due the time to start and undo the game over.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    public void A_run_settled_between_endless_rounds_stays_settled(double seconds)
    {
        game.Play.endlessMode = true;
        Start(Tap(1)).Player.PlayUntil(() => game.Board.GetCountNoteActive() == 0);

        game.Run(seconds).Play.ProcessGameOver(GameOverReason.Settlement);

        Assert.Equal(GameState.GameOver, game.Run(5).Play.currentState);
    }

    [Fact]
    public void Hearts_survive_a_change_of_skin_and_a_started_run_survives_both_switches()
    {
        Counter.SetCount(Counter.KeyHeart, 2);
        // The first change of skin comes before the start and the second in mid-run, where the
        // next tile's index of 3 shows that the presses were kept.
        game.Play.LoadTheme(1002);
        game.TapOfferedTile().Player.PlayTiles(3);

        game.Play.LoadTheme(1001);
        game.Play.SwitchPlayMode();

        Assert.Equal((2, 3, GameState.Playing), (Hearts, game.Next().tileIndex, game.Play.currentState));
    }

    private TestGame Start(params IEnumerable<TileData> tiles) => game.WithTiles(tiles).TapOfferedTile();
}
