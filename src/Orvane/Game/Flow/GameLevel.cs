/*
 * Turns button messages into calls on GamePlay and LevelManager, and lets the song flow drive the
 * scene through IGameLevel. The flow calls LoadLevel, then polls IsLoadFinish before it uncovers
 * the board. Pausing sets isPaused, without which ResumeLevel does nothing. Handlers are added on
 * creation and removed on destruction.
 */
namespace Orvane.Game;

/// <summary>The play scene's face towards the song flow, and its ear for the messages that buttons send.</summary>
public sealed class GameLevel : Component, IGameLevel
{
    /// <summary>Paused by the player, as opposed to standing at an offer or a countdown.</summary>
    private bool isPaused;

    public event Action? OnGamePause;

    public event Action? OnGameUnpause;

    private static GamePlay Play => GamePlay.Instance!;

    private static LevelManager Flow => LevelManager.Instance;

    /// <summary>
    /// Each read builds new delegates, but those over the same instance and method compare equal,
    /// so OnDestroy can name what OnCreate added.
    /// </summary>
    private (GameMessageType Type, Action<Message> Handler)[] Subscriptions =>
    [
        (GameMessageType.GAME_START, OnStart),
        (GameMessageType.GAME_PAUSE, OnPause),
        (GameMessageType.GAME_RESUME, OnResume),
        (GameMessageType.GAME_RESUME_START, OnResumeStart),
        (GameMessageType.GAME_RESTART, OnRestart),
        (GameMessageType.GAME_NEXT, OnNext),
    ];

    public bool LoadLevel(int level)
    {
        // Only starts the set-up; true does not mean ready, which IsLoadFinish tells.
        Play.StartSetup(level);
        return true;
    }

    /// <summary>
    /// Holds only while the state is Initialized, so it turns false again once the run moves on.
    /// </summary>
    public bool IsLoadFinish() => Play.currentState == GameState.Initialized;

    public bool IsPlaying() => Play.IsPlaying;

    public void StartLevel() => Play.StartGame();

    public void PauseLevel()
    {
        isPaused = true;
        Play.PauseGame();
    }

    public void ResumeLevel()
    {
        if (!isPaused)
            return;

        // The HUD chooses its face by whether the run is playing, so it comes back last.
        isPaused = false;
        Play.UnPauseGame();
        if (PauseWnd.Exist)
            PauseWnd.Instance.Close();
        if (IsPlaying())
            GlobalFunc.OpenWnd<GamePlayNewWnd>();
    }

    protected override void OnCreate()
    {
        foreach (var (type, handler) in Subscriptions)
            GlobalFunc.AddListener(type, handler);
    }

    protected override void OnDestroy()
    {
        foreach (var (type, handler) in Subscriptions)
            GlobalFunc.RemoveListener(type, handler);
    }

    private void OnStart(Message message)
    {
        RunReport.TappedToPlay();
        SoundManager.Instance?.Play(SoundManager.Sound.play);
        Flow.StartLevelGameplay();
    }

    private void OnPause(Message message)
    {
        // In any other state the message opens no window and raises no event.
        if (Play.currentState != GameState.Playing)
            return;

        GlobalFunc.OpenWnd<PauseWnd>();
        PauseLevel();
        OnGamePause?.Invoke();
    }

    private void OnResume(Message message)
    {
        if (PauseWnd.Exist)
            PauseWnd.Instance.OnClickResume();
        OnGameUnpause?.Invoke();
    }

    private void OnResumeStart(Message message) => ResumeLevel();

    private void OnRestart(Message message)
    {
        if (Flow.IsLevelLoading)
            return;

        RunReport.Restarted();
        Flow.OnClickGameRestart();
    }

    private void OnNext(Message message)
    {
        // With 1, locked songs are passed over. If the playable SortIds run 2, 5, 9, then 5 leads
        // to 9, and 9 wraps to 2; with none playable, nothing happens.
        if (GameManager.Instance.GetSongBySortId(isUnlock: 1) is { } next)
            Flow.EnterGame(next, Event_Param.next_song, tryPlay: false);
    }
}
