namespace Orvane.Game;

/// <summary>Runs one song: sets the run up, holds its state, and drives the board and the music from one clock.</summary>
public sealed partial class GamePlay : Component
{
    private const string ThemeFolder = "Themes/";
    private const string DefaultThemeName = "theme_1";

    // How many tiles stand on the board at once: each one recycled brings the next.
    private const int TilesAtSetup = 25;
    private const int TilesAfterModeSwitch = 12;
    private const int TilesPerRound = 10;

    /// <summary>Turns places on the board into screen points for the HUD.</summary>
    public required Camera mCamera;

    public Node? skinRoot;
    public GameState currentState;
    public LevelData levelData = null!;
    public SongData currentSongData = null!;
    public List<TileData> listTilesData = [];
    public bool endlessMode = true;
    public bool isInit;

    private bool hasStarted;

    public static GamePlay? Instance => Scenes.Single<GamePlay>();

    public LevelData CachedLevelData => levelData;

    public GameState CurrentGameStage => currentState;

    public bool IsPlaying => currentState is GameState.Playing or GameState.AutoPlay;

    /// <summary>Whether the start tile is still to be tapped. Only then can the skin or the mode be changed.</summary>
    public bool IsWaitingForStart => currentState == GameState.Initialized && !hasStarted;

    /// <summary>True from the start tap to the results, through every pause and offer.</summary>
    public bool IsUnderWay => hasStarted && !isSettled;

    internal static GamePlayNewWnd? Hud => GamePlayNewWnd.Exist ? GamePlayNewWnd.Instance : null;

    private static GameController Board => GameController.Instance!;

    public int GetTotalTitles() => listTilesData.Count;

    public void StartSetup(int songId)
    {
        ThemeManager.UsedThemeColor = 0;
        ThemeManager.SelectedSkinId = ThemeManager.NoSkin;
        currentSongData = SongDataManager.Instance.GetItem(songId) ?? throw new ArgumentException($"There is no song {songId}.");
        (isInit, hasStarted) = (true, false);
        TileDataManager.GenerateTiles(
            currentSongData,
            (level, tiles) => (levelData, listTilesData) = (level, tiles),
            _ => Log.Error("Generate File Error"));

        ticksPerTile = currentSongData.TickPerTile;
        speedModifier = currentSongData.SpeedModifier;
        endlessMode = currentSongData.EndlessMode == 1;
        Counter.Clear();
        LoadTheme(ThemeManager.UsedThemeId);
    }

    /// <summary>Lays the board out anew in a skin. A run that has started is left alone.</summary>
    public void LoadTheme(int skinId)
    {
        if (hasStarted)
            return;

        var theme = ThemeDataManager.Instance.GetItem(skinId);
        if (theme != null)
            ThemeManager.UsedThemeColor = theme.ColorIndex;

        string name = ThemeFolder + (theme?.Name ?? DefaultThemeName);
        var template = Resources.Template(name) ?? throw new InvalidOperationException($"There is no template \"{name}\".");
        skinRoot?.DestroyNow();
        skinRoot = template.Instantiate(Node);
        Board.Initialize(this, skinRoot.Require<ThemeController>(), theme);
        PrepareNewGame();
    }

    /// <summary>Takes up the song's stored choice of endless mode. A run that has started is left alone.</summary>
    public void SwitchPlayMode()
    {
        if (hasStarted)
            return;

        endlessMode = currentSongData.EndlessMode == 1;
        InitStarRecords();
        InitColorRecords();
        LayBoard(TilesAfterModeSwitch);
    }

    public void EnterNextRound(int round)
    {
        roundIndex = round;
        StartPass(TilesPerRound);
    }

    private void PrepareNewGame()
    {
        // Hearts are earned before the start, and so is a skin chosen.
        int hearts = Counter.GetQuantity(Counter.KeyHeart);
        InitEnterGame();
        LayBoard(TilesAtSetup);
        Counter.Count(Counter.KeyNoteAll, listTilesData.Count);
        Counter.Count(Counter.KeyHeart, hearts);

        // Whatever can be paid for now costs no frame of play.
        foreach (var renderer in Node.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Prepare();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void InitEnterGame()
    {
        Counter.Clear();
        speedRamp?.Stop();
        if (levelData.trackTimes.Count > 0)
            (playTrackTime, playTrackSpeed) = (levelData.trackTimes, levelData.trackSpeeds);

        InitColorRecords();
        InitStarRecords();
        InitGameSpeed();
        IncreaseAndShowScore(0);
        currentNumStar = numTileConsumed = currentNumColor = numContinue = numFreeContinue = 0;
        elapsedTime = 0;
        currentState = GameState.Initialized;
    }

    private void LayBoard(int tileCount)
    {
        bonusRows?.Stop();
        bonusTileNum = 0;
        Board.ResetForNewGame();
        Board.StockPools(listTilesData, tileCount);
        StartPass(tileCount);
        Board.gameStarted = true;
    }
}
