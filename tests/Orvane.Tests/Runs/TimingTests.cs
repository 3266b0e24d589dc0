/*
 * Checks that tiles and music stay together through whole songs, interruptions, an audio device
 * that runs fast and endless rounds. A test starts a run on a TestGame, lets its Player play the
 * tiles, and holds the Player's WorstError against Tolerance. The interruptions are named actions
 * in a dictionary, and their theory receives a name and looks the action up. The last two tests
 * watch the board instead: where each tile stands frame by frame, and what frames without a press
 * allocate.
 */
using Orvane.Tests.Music;

namespace Orvane.Tests.Runs;

public sealed class TimingTests
{
    /// <summary>A fraction of a frame: nothing but rounding may come between tiles and music.</summary>
    private const float Tolerance = 0.003f;

    public static TheoryData<int> ShippedSongs => [.. ShippedSongTests.Songs.Select(song => song.SongId)];

    /// <summary>
    /// Names serve as the theory data because the test runner can show and serialise a string, but
    /// not a delegate.
    /// </summary>
    public static TheoryData<string> UpsetNames => [.. Upsets.Keys];

    /// <summary>
    /// Each action must leave the run in play again, since its caller goes straight on playing
    /// tiles. The dictionary is built anew on each read, so no state passes from one case to
    /// another.
    /// </summary>
    private static Dictionary<string, Action<TestGame>> Upsets => new()
    {
        ["a miss"] = game => game.AwaitOffer().TapOfferedTile(),
        ["a wrong tap"] = game => game.TapWrong().AwaitOffer().TapOfferedTile(),
        ["a pause"] = game =>
        {
            game.Host.Press(Key.Escape);
            Assert.Equal(GameState.Paused, game.Run(5).Play.currentState);
            game.Tap(PauseWnd.Instance, "ButtonResume").RunUntil(() => game.Play.IsPlaying);
        },
        ["a return from the background"] = game =>
        {
            Assert.Equal(GameState.Paused, game.LeaveFor(TimeSpan.FromMinutes(1)).Play.currentState);
            // Unlike the pause by Escape, this one ends without a tap.
            game.RunUntil(() => game.Play.IsPlaying);
        },
        ["a stall just before a pause"] = game =>
        {
            // One frame of a tenth of a second, about six ordinary ones, comes right before the
            // run is left.
            game.Host.Step(0.1);
            game.LeaveFor(TimeSpan.FromSeconds(1)).RunUntil(() => game.Play.IsPlaying);
        },
    };

    [Theory]
    [MemberData(nameof(ShippedSongs))]
    public void Playing_by_ear_is_all_perfect_and_wins_three_stars(int songId)
    {
        using var game = TestGame.WaitingOnSong(songId).PlayThrough();

        // Equality with the tile total rules out misses and lesser judgements alike.
        Assert.Equal(game.Play.GetTotalTitles(), Counter.GetQuantity(Counter.KeyPerfect));
        Assert.Equal(3, Counter.GetQuantity(Counter.KeyStar));
        Assert.InRange(game.Player.WorstError, 0, Tolerance);
        Assert.True(SettlementWnd.Exist);
    }

    [Theory]
    [MemberData(nameof(UpsetNames))]
    public void Tiles_and_music_are_together_again_after(string upset)
    {
        // With a latency set, the music has to find its way back to an offset from the tiles and
        // not merely to zero.
        var setup = new GameSetup { Prefs = { [GameDataManager.LatencyKey] = -0.17f } };
        using var game = TestGame.WaitingOnSong(1001, gamesPlayed: 0, setup).WithTiles(Tiles.Run(40, from: 0.5f, every: 0.8f));

        // Once in the lead-in, while the music's start is still to come, and once in the song.
        Upsets[upset](game.TapOfferedTile().Run(0.6));
        // The press is let go first, so that the interruption does not begin with a tile held
        // down.
        game.Player.PlayTiles(10).LetGo();
        Upsets[upset](game);
        game.Player.PlayToEnd();

        Assert.InRange(game.Player.WorstError, 0, Tolerance);
        Assert.Equal(3, Counter.GetQuantity(Counter.KeyStar));
    }

    [Fact]
    public void A_slow_frame_before_the_start_and_a_fast_audio_device_leave_no_drift()
    {
        using var game = TestGame.WaitingOnSong(1001);
        // The device runs 0.2% fast. Uncorrected, that is 0.12 seconds after a minute, forty times
        // the tolerance.
        game.Host.Audio.Speed = 1.002;
        // A single frame more than three times as long as one at 60 frames a second.
        game.Host.Step(0.055);

        Assert.InRange(game.PlayThrough().Player.WorstError, 0, Tolerance);
    }

    [Fact]
    public void Endless_rounds_speed_the_field_up_rewind_the_music_and_stay_in_time()
    {
        using var game = TestGame.WaitingOnSong(1019);
        // The mode is stored on the song first, then SwitchPlayMode makes the waiting run take it
        // up.
        game.Play.currentSongData.EndlessMode = 1;
        game.Play.SwitchPlayMode();

        game.TapOfferedTile().Player.PlayUntil(() => game.Play.roundIndex == 3).PlayTiles(20);

        Assert.InRange(game.Player.WorstError, 0, Tolerance);
        // Tiles are counted on across the rounds, so this holds for every round played and not
        // just the last.
        Assert.Equal(game.Play.numTileConsumed, Counter.GetQuantity(Counter.KeyPerfect));
        Assert.Equal(3, Counter.GetQuantity(Counter.KeyStar));
        Assert.Equal(2.5f * game.Play.baseRunSpeed, game.Board.currentSpeed);
        Assert.Empty(game.Board.BonusTiles);
    }

    [Theory]
    [InlineData(3, 0.5f, 0.5f)] // Fewer tiles than the board holds.
    [InlineData(120, 3, 0.035f)] // So dense that every tile on the board is pressed before the next is placed.
    public void Every_tile_stands_where_its_note_falls(int count, float from, float every)
    {
        using var game = TestGame.WaitingOnSong(1001).WithTiles(Tiles.Run(count, from, every));
        game.Board.IsAutoPlay = true;

        // Tiles can be compared with the music only once it is heard.
        game.TapOfferedTile().RunUntil(() => SuperSound.Instance.PlayTime > 0);
        while (game.Play.numTileConsumed < count)
        {
            float heard = SuperSound.Instance.PlayTime;
            // Distance over field speed is the time a tile still has to travel. With a note at 3.5
            // and the music at 3.0, its tile must be half a second away. Frames with no tile to
            // touch are passed over.
            if (game.Board.GetLastNoteCanTouch() is { } tile)
                Assert.Equal(tile.data.timeAppear - heard, tile.GetPosition() / game.Play.FieldSpeed, Tolerance);
            game.Host.Step();
        }
    }

    [Fact]
    public void A_frame_without_a_press_allocates_nothing()
    {
        // The gap of 1.5 seconds leaves room for the 1.4 measured below, so no press falls into
        // the count.
        using var game = TestGame.WaitingOnSong(1001).WithTiles(Tiles.Run(30, from: 2, every: 1.5f));
        game.TapOfferedTile().Player.PlayTiles(1);

        // A collection set off by another test's thread can show in this one's count, so the best of three gaps is taken.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedUntilNextTile()));

        long AllocatedUntilNextTile()
        {
            game.Player.PlayTiles(1).LetGo();
            int placed = game.Play.numTileGenerated;
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Run(1.4);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Exactly one tile was placed meanwhile, so the zero covers placing a tile as well as
            // moving the field. The check stands after the second reading because an assertion may
            // allocate.
            Assert.Equal(placed + 1, game.Play.numTileGenerated);
            return allocated;
        }
    }
}
