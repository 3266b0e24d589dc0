namespace Orvane.Game;

// The board is the master: whenever it starts to move, the music is placed where the board stands.
public sealed partial class GamePlay
{
    /// <summary>Seconds that the board has run, or after a continue the second of the song.</summary>
    public double elapsedTime;

    /// <summary>The part of <see cref="elapsedTime"/> that passes before the song's first second.</summary>
    private float leadIn;

    private long resumedInFrame;

    /// <summary>Starts the song from its lead-in when the board is freshly laid, and otherwise plays on.</summary>
    public void StartGame()
    {
        if (currentState == GameState.Initialized)
        {
            (elapsedTime, leadIn) = (0, rest_distance / FieldSpeed);
            SuperSound.Instance.PlayMusic(leadIn - Time.SmoothLag);
        }
        else
        {
            SuperSound.Instance.PlayMusic();
        }

        hasStarted = true;
        SetBoardRunning();
    }

    public void PauseGame()
    {
        currentState = GameState.Paused;
        Board.Halt();
        SuperSound.Instance.PauseMusic();
    }

    /// <summary>Ends a pause. A countdown that outlives its run changes nothing.</summary>
    public void UnPauseGame()
    {
        if (currentState != GameState.Paused)
            return;

        SeekMusicToBoard();
        SetBoardRunning();
    }

    /// <summary>Plays on from a second of the song, which is negative within the lead-in.</summary>
    public void ResumeGame(float startTime)
    {
        (elapsedTime, leadIn) = (startTime, 0);
        SeekMusicToBoard();
        SetBoardRunning();
    }

    protected override void Update()
    {
        Board.OnProcessInputControl();

        // The frame in which play resumes passed before the music did, so the board sits it out.
        if (!IsPlaying || Time.FrameCount == resumedInFrame)
            return;

        elapsedTime += Time.SmoothDelta;
        currentRunSpeed = GetRunningSpeed(baseRunSpeed, (float)elapsedTime, roundIndex);
        Board.ProcessUpdate(currentRunSpeed);
    }

    /// <summary>Stops a run that is under way and offers the countdown to go on, as a return to the game does.</summary>
    public void PauseWithCountdown()
    {
        if (currentState != GameState.Playing)
            return;

        PauseGame();
        Hud?.ShowCounterUnpause();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            PauseWithCountdown();
    }

    // The board has yet to make up the time that smoothing withholds, while the music is already there.
    private void SeekMusicToBoard()
    {
        float songTime = (float)elapsedTime - leadIn + Time.SmoothLag;
        SuperSound.Instance.SetPosition(songTime - GameDataManager.LatencyTime, andStop: false);
    }

    private void SetBoardRunning()
    {
        currentState = GameState.Playing;
        resumedInFrame = Time.FrameCount;
        Board.gameStarted = true;
    }
}
