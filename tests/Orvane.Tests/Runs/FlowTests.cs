/*
 * Checks the way from the home screen into a song and back: loading, failed loads, restarts,
 * try-outs and the choice of the next song. Most tests call LevelManager.EnterGame and step the
 * game until a condition holds, then look at the windows, scenes and managers left behind. Songs
 * that the shipped table lacks are brought in by replacing SongTable with rows whose cells follow
 * SongColumns. A failed load must end at home, with no loading window or play scene left.
 */
using Orvane.Tests.Content;

namespace Orvane.Tests.Runs;

public sealed class FlowTests
{
    private const string SongTable = "Tables/SongData_260201a_EN";
    private const string SongColumns = "SongId SortId Type Note Song SpeedModifier TickPerTile UnlockType";

    [Fact]
    public void The_start_tile_is_dead_under_the_loading_window()
    {
        using var game = TestGame.AtHome();
        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(1001)!, Event_Param.normal_play, tryPlay: false);
        // Stops soon after the play scene has set up its GamePlay, while the loading window still
        // covers it. The key and the tap that follow must not start the run.
        game.RunUntil(() => GamePlay.Instance != null).Run(0.1);

        game.Host.Press(Key.Space);
        game.TapAt(1, 210).AwaitLoad();

        Assert.True(game.Play.IsWaitingForStart);
        Assert.False(SoundManager.Instance!.CurrentMusicAudioSource?.IsPlaying ?? false);
    }

    [Theory]
    [InlineData("2 missing.mid lantern_lullaby 1", true)]
    [InlineData("2 lantern_lullaby.mid missing 1", true)]
    [InlineData("4 lantern_lullaby.mid lantern_lullaby 1", false)] // It lacks the tracks of its type.
    [InlineData("2 lantern_lullaby.mid lantern_lullaby 0", false)] // No speed.
    [InlineData("1 practice_holds.mid - 1", false, 100000)] // Every note is too short for a tile.
    public void A_song_that_cannot_be_played_leads_back_home(string cells, bool hasToast, int ticksPerTile = 480)
    {
        // The cells fill Type, Note, Song and SpeedModifier, between the two ids and the tile
        // length with the unlock type.
        using var game = TestGame.AtHome(new GameSetup().WithTable(SongTable, SongColumns, $"1 1 {cells} {ticksPerTile} 0"));
        bool sawToast = false;

        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(1)!, Event_Param.normal_play, tryPlay: false);
        // A toast can be gone before the load ends, so it is looked for at each check and
        // remembered. The pattern "is var _" is true for any value, which leaves the end of the
        // load as the one condition.
        game.RunUntil(() => (sawToast |= HintBoxWnd.Exist) is var _ && !LevelManager.Instance.IsLevelLoading);

        Assert.Equal((hasToast, 0), (sawToast, GameDataManager.HomeSelectedPage));
        Assert.False(LoadingWnd.Exist || Scenes.IsLoaded(LevelManager.GameSceneName));
    }

    [Theory]
    [InlineData("closed", "files")]
    [InlineData("closed", "board")]
    [InlineData("closed", "fill")]
    [InlineData("taken over", "fill")]
    public void A_load_ends_in_the_run_whatever_becomes_of_its_window(string mishap, string moment)
    {
        using var game = TestGame.AtHome();
        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(1001)!, Event_Param.normal_play, tryPlay: false);
        // The three moments follow one another: the window is up, the play scene has its GamePlay,
        // and the run's own window exists.
        game.RunUntil(moment switch
        {
            "files" => () => LoadingWnd.Exist,
            "board" => () => GamePlay.Instance != null,
            _ => () => GamePlayNewWnd.Exist,
        });
        // Lets the bar's last stretch get under way before the mishap.
        if (moment == "fill")
            game.Run(1.2);

        var window = LoadingWnd.Instance;
        // A window is either closed from outside or has its progress set back to half, which
        // replaces the filling that the load was waiting for. The run must start in both cases.
        Action befall = mishap switch
        {
            "closed" => window.Close,
            _ => () => window.UpdateProgress(0.5f, duration: 0),
        };
        befall();

        game.AwaitLoad().TapOfferedTile().RunUntil(() => game.Play.IsPlaying);
        Assert.False(LoadingWnd.Exist);
    }

    [Fact]
    public void The_loading_bar_never_goes_back_while_a_stalled_download_is_tried_again()
    {
        var song = ContentTree.Song();
        // The first answer promises the whole song, sends a quarter and stalls. The second
        // supplies the rest: of 1000 bytes, 250 to 999. Its tag matches the first, which lets the
        // two parts be joined.
        var kept = song.Length / 4;
        using var server = new ScriptedServer(
            new($"HTTP/1.1 200 OK\r\nETag: \"1\"\r\nContent-Length: {song.Length}\r\n\r\n", Stalls: true, Body: song[..kept]),
            new($"HTTP/1.1 206 Partial Content\r\nETag: \"1\"\r\nContent-Range: bytes {kept}-{song.Length - 1}/{song.Length}\r\n"
                + $"Content-Length: {song.Length - kept}\r\nConnection: close\r\n\r\n", Body: song[kept..]));
        // Only its audio is not shipped, so the server hears of nothing else.
        var table = new GameSetup().WithTable(SongTable, SongColumns + " Cover", "1 1 2 lantern_lullaby.mid far 1 480 0 lantern_lullaby");
        using var game = TestGame.AtHome(table with
        {
            Settings = shipped => shipped with { ResourceServer = server.Address },
        });
        List<float> shown = [];

        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(1)!, Event_Param.normal_play, tryPlay: false);
        // Takes the bar's value at each step, so that a short fall between two longer waits is not
        // missed.
        game.StepUntil(() =>
        {
            if (LoadingWnd.Exist)
                shown.Add(LoadingWnd.Instance.Control<Slider>("ProgressBar").Value);
            return GamePlayNewWnd.Exist && !LoadingWnd.Exist;
        });

        // The second request has to start where the first broke off, which shows that the kept
        // bytes were used.
        Assert.Equal(["bytes=0-", $"bytes={kept}-"], server.Ranges);
        Assert.InRange(shown.Max(), 0.99f, 1);
        // Pairs each value with the one after it. Equal values are allowed, as the bar stands
        // still during the stall.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"The bar fell from {pair.First} to {pair.Second}."));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_play_scene_that_never_sets_its_run_up_leads_back_home_with_a_toast(bool hasLevel)
    {
        using var game = TestGame.AtHome();
        // Puts a play scene in place of the real one that either has a level that does not become
        // ready or has none at all. The load must notice both by itself.
        Resources.AddTemplate(new Template(
            Scenes.TemplateFolder + LevelManager.GameSceneName,
            () => new Node(LevelManager.GameSceneName).Add(new Node("Level").With(hasLevel ? [new StuckLevel()] : []))));
        bool sawToast = false;

        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(1001)!, Event_Param.normal_play, tryPlay: false);
        game.RunUntil(() => (sawToast |= HintBoxWnd.Exist) is var _ && !LevelManager.Instance.IsLevelLoading, limit: 60).Run(1);

        Assert.True(sawToast);
        Assert.Equal(0, GameDataManager.HomeSelectedPage);
        Assert.False(LoadingWnd.Exist || Scenes.IsLoaded(LevelManager.GameSceneName) || LevelManager.Instance.isLevelLoaded);
    }

    [Fact]
    public void A_try_out_only_counts_a_play_a_replay_not_even_that_and_the_way_home_leaves_nothing_behind()
    {
        using var game = TestGame.AtHome().Enter(1001);
        // One song is entered and left before counting, so that whatever a first visit creates and
        // keeps is already in the figures compared at the end.
        GameManager.Instance.EnterHomeWnd();
        game.Run(1);
        var atHome = (Scenes.AllNodes.Count(), MessageBus.Current.SubscriptionCount);
        var song = SongDataManager.Instance.GetItem(1004)!;

        game.Enter(song.SongId, tryPlay: true).TapOfferedTile().Player.PlayTiles(5).LetGo();
        GlobalFunc.SendMessage(GameMessageType.GAME_RESTART);
        Assert.True(game.AwaitLoad().Play.IsWaitingForStart);
        // The try-out leaves the song locked and the last played song at 1001. The play count is 1
        // after the replay too.
        Assert.Equal((0, 1, 1001), (song.IsUnLock, song.PlayCount, GameManager.Instance.GetPlaySong()!.SongId));

        // Even from the middle of a game over, which blocks the interface.
        game.TapOfferedTile().RunUntil(() => game.Play.currentState == GameState.GameOver);
        GlobalFunc.SendMessage(GameMessageType.UI_BACK_HOME);
        game.Run(3);
        // An extra node or subscription here would be something that the play scene failed to take
        // down.
        Assert.Equal(atHome, (Scenes.AllNodes.Count(), MessageBus.Current.SubscriptionCount));
        Assert.True(UIEvents.Current.Enabled);
        Assert.Equal("Songs/lantern_lullaby.mp3", SoundManager.Instance!.currentPlayedMusicName);
        Assert.False(SuperSound.Instance.IsPlaying);
    }

    [Fact]
    public void A_restart_replaces_the_active_scene_with_a_fresh_one()
    {
        using var game = TestGame.WaitingOnSong(1001);
        // The old GamePlay is kept to see it destroyed. The single one found later has not been
        // set up, hence its Invalid state.
        var old = game.Play;

        GameManager.Instance.Restart();
        game.Run(1);

        Assert.True(old.IsDestroyed);
        Assert.Equal(GameState.Invalid, Assert.Single(Scenes.FindAll<GamePlay>()).currentState);
    }

    /// <summary>
    /// With 1, locked songs are passed over: after song 1 comes 3, and after 3 the search passes 4
    /// and wraps to 1. With 0 it goes from 1 past song 2, of unlock type 1, and the open song 3 to
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(3, 1, 1)]
    [InlineData(1, 0, 4)]
    public void The_next_song_follows_the_sort_order_and_wraps_round(int current, int isUnlock, int next)
    {
        using var game = TestGame.Loaded(
            new GameSetup().WithTable(SongTable, "SongId SortId UnlockType", "1 1 0", "2 2 1", "3 3 0", "4 4 2"));
        GameManager.Instance.currentSongId = current;

        Assert.Equal(next, GameManager.Instance.GetSongBySortId(isUnlock)!.SongId);
    }

    /// <summary>A play scene's level whose run is never ready.</summary>
    private sealed class StuckLevel : Component, IGameLevel
    {
        /// <summary>
        /// Accepts the load, while IsLoadFinish stays false, so the caller sees no error and has to
        /// give up waiting.
        /// </summary>
        public bool LoadLevel(int level) => true;

        public bool IsLoadFinish() => false;

        public void StartLevel()
        {
        }

        public void PauseLevel()
        {
        }

        public void ResumeLevel()
        {
        }

        public bool IsPlaying() => false;
    }
}
