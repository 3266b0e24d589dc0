namespace Orvane.Game;

/// <summary>Takes the player from a chosen song into a run and out of it again.</summary>
public sealed partial class LevelManager : MonoSingleton<LevelManager>
{
    public const string MainSceneName = "Home";
    public const string GameSceneName = "Game";

    /// <summary>The song chosen by the last entry.</summary>
    public SongData? currentSong;

    public int playSongId = -1;

    /// <summary>A try-out is neither unlocked nor remembered.</summary>
    public bool isTryPlaySong;

    public bool IsReplay;

    /// <summary>From the start of a load until the loading window has closed.</summary>
    public bool levelLoading;

    /// <summary>A level is loading or loaded.</summary>
    public bool isLevelLoaded;

    /// <summary>The play scene, from the moment it is asked for. It outlasts the unload, for a replay.</summary>
    private string currentLevelName = "";

    private IGameLevel? currentLevel;

    public event Action<int>? OnLevelLoadStart;

    /// <summary>The run is set up; the HUD has yet to open.</summary>
    public event Action<int>? OnLevelLoadFinish;

    public event Action? OnLevelUnloadFinish;

    public event Action<int>? OnLevelStarts;

    /// <summary>The song that is being loaded or played.</summary>
    public SongData? PlaySongData { get; private set; }

    public bool IsTryPlaySong => isTryPlaySong;

    public bool IsLevelLoading => levelLoading;

    public static IEnumerator<Wait> DelayPlayBackgroudMusic(float delay)
    {
        yield return Wait.Seconds(delay);
        GameManager.Instance.PlayBackMusic();
        yield return Wait.Seconds(delay);
    }

    /// <summary>Every song is played in the same scene, which is level 1.</summary>
    public static int GetLevelIndexWithLevelID(int levelId) => 1;

    public bool IsPlaying() => currentLevel?.IsPlaying() ?? false;

    public void EnterGame(SongData song, Event_Param eventType, bool tryPlay)
    {
        RunReport.Entered(song, eventType);
        (currentSong, isTryPlaySong, playSongId) = (song, tryPlay, song.SongId);
        if (!tryPlay)
        {
            song.Unlock();
            GameDataManager.RecordPlaySong(song.SongId);
        }

        song.PlayCount++;
        UnloadLoadedLevel();
        LoadLevel(GameSceneName);
    }

    /// <summary>Loads the last level again, once it is unloaded. It does not count as an entry.</summary>
    public void ReloadLevel() => LoadLevel(currentLevelName.Length > 0 ? currentLevelName : GameSceneName);

    public void OnClickGameRestart()
    {
        UnloadLoadedLevel();
        ReloadLevel();
    }

    public void QuitGame() => UnloadLoadedLevel();

    /// <summary>Unloads the play scene, or cancels its load.</summary>
    public void UnloadLoadedLevel()
    {
        StopAllRoutines();
        levelLoading = false;
        if (!isLevelLoaded)
            return;

        (isLevelLoaded, currentLevel) = (false, null);
        if (currentLevelName.Length > 0)
            Scenes.UnloadAsync(currentLevelName);
        CameraManager.Instance?.ActiveCamera(true);
        SuperSound.Instance.PauseMusic();
        OnLevelUnloadFinish?.Invoke();
    }

    public void StartLevelGameplay()
    {
        GamePlay.Hud?.ShowState(GamePlayNewWnd.State.gameplay);
        currentLevel?.StartLevel();
        OnLevelStarts?.Invoke(PlaySongData!.SongId);
    }

    public void ResumeLevelGameplay() => currentLevel?.ResumeLevel();

    public void ReplayGameplay()
    {
        GamePlay.Hud?.ShowState(GamePlayNewWnd.State.waitForInput);
        Time.Scale = 1;
    }

    public void ShowEndGameWnd() => GlobalFunc.OpenWnd<SettlementWnd>();

    protected override void OnEnable()
    {
        GlobalFunc.AddListener(GameMessageType.GAME_OVER, OnGameOver);
        GlobalFunc.AddListener(GameMessageType.UI_BACK_HOME, OnBackHome);
    }

    protected override void OnDisable()
    {
        GlobalFunc.RemoveListener(GameMessageType.GAME_OVER, OnGameOver);
        GlobalFunc.RemoveListener(GameMessageType.UI_BACK_HOME, OnBackHome);
    }

    private void OnGameOver(Message message)
    {
        if (message.Data is GameOverReason.Settlement)
            ShowEndGameWnd();
        else if (message.Data is GameOverReason.Continue)
            GlobalFunc.OpenWnd<ContinueWnd>();
    }

    private void OnBackHome(Message message)
    {
        RunReport.LeftForHome();
        GameManager.Instance.EnterHomeWnd();
    }
}
