namespace Orvane.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>The play controller of the loaded song.</summary>
    public GamePlay Play => GamePlay.Instance ?? throw new InvalidOperationException("No song is loaded.");

    public GameController Board => GameController.Instance ?? throw new InvalidOperationException("No song is loaded.");

    /// <summary>Plays the loaded song by ear.</summary>
    public Player Player => field ??= new Player(() => Host.Step());

    /// <summary>A player who is past the first game, on the home screen once the splash has gone.</summary>
    /// <param name="gamesPlayed">With 0, the next run is the one that has free continues and hides the skins.</param>
    public static TestGame AtHome(GameSetup? setup = null, int gamesPlayed = 3)
    {
        setup ??= new GameSetup();
        var prefs = new Dictionary<string, object>(setup.Prefs);
        prefs.TryAdd(nameof(PrefsType.UserGuide), 1);
        prefs.TryAdd(nameof(PrefsType.tutorialWasShown), 1);
        prefs.TryAdd(nameof(PrefsType.UserTotalGamesPlayed), gamesPlayed);

        // The stepped audio device has no delay.
        prefs.TryAdd(GameDataManager.LatencyKey, 0f);
        return new TestGame(setup with { Prefs = prefs }, game =>
        {
            OrvaneGame.Start();
            game.PassSplash();
        });
    }

    /// <summary>A song entered from the home screen and loaded, with its start tile still to be tapped.</summary>
    public static TestGame WaitingOnSong(int songId, int gamesPlayed = 3, GameSetup? setup = null) =>
        AtHome(setup, gamesPlayed).Enter(songId);

    public TestGame PassSplash() => RunUntil(() => !Scenes.IsLoaded(SplashScene.SceneName));

    /// <summary>Enters a song as a song cell does, and waits for its load to end, well or badly.</summary>
    public TestGame Enter(int songId, bool tryPlay = false)
    {
        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(songId)!, Event_Param.normal_play, tryPlay);
        return AwaitLoad();
    }

    public TestGame AwaitLoad() => RunUntil(() => !LevelManager.Instance.IsLevelLoading);

    /// <summary>Swaps the waiting song's tiles for others, as a note file of the test's own would.</summary>
    public TestGame WithTiles(params IEnumerable<TileData> tiles)
    {
        Play.listTilesData = [.. tiles];
        Play.LoadTheme(ThemeManager.SelectedSkinId);
        return this;
    }

    /// <summary>Cuts the waiting song down to its first tiles.</summary>
    public TestGame Shorten(int tileCount) => WithTiles(Play.listTilesData.Take(tileCount));

    /// <summary>Taps the start, continue or revive tile, as soon as one is up and listening.</summary>
    public TestGame TapOfferedTile()
    {
        RunUntil(() => Board is { OfferedTile: not null, canTouch: true });
        Host.Press(Key.Space);
        return this;
    }

    /// <summary>Starts the waiting song, and plays every tile on the beat until the run is settled.</summary>
    public TestGame PlayThrough()
    {
        TapOfferedTile().Player.PlayToEnd();
        return this;
    }
}
