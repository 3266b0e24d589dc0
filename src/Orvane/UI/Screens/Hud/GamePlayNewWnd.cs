namespace Orvane.UI;

/// <summary>The HUD, which lies over the board for a whole run: one face before the start tap, and another after it.</summary>
public sealed partial class GamePlayNewWnd : ViewBase<GamePlayNewWnd>
{
    private const int CountFrom = 3;

    private GuiRectAnim moveLeft = null!;
    private GuiRectAnim moveDown = null!;
    private GuiRectAnim moveRight = null!;
    private GuiRectAnim moveCenter = null!;
    private GuiRectAnim playMoveUp = null!;
    private GuiRectAnim playMoveLeft = null!;
    private GuiRectAnim playMoveRight = null!;
    private GuiRectAnim playMoveTop = null!;
    private Label restartCounter = null!;
    private Node btnPause = null!;
    private ControlHelper _controlHelper = null!;
    private Routine? countdown;

    public enum State
    {
        waitForInput = 0,
        gameplay = 1,
    }

    private static SongData Song => GameManager.Instance.CurrentSong;

    public void ShowState(State state)
    {
        bool isWaiting = state == State.waitForInput;
        AppAnalyticsHelper.SetPage(isWaiting ? "Prepare" : "Ingame", param: new() { ["song_id"] = Song.SongId });

        // Panels take a moment to slide out, and a tap on one would change a run that has started.
        Root.Child<CanvasGroup>("WaitForInput").TakesPointer = isWaiting;
        btnPause.SetActive(!isWaiting);
        playMoveLeft.Hide();
        Slide(isWaiting, moveLeft, moveDown, moveRight, moveCenter);
        if (isWaiting)
            Slide(show: true, playMoveUp, playMoveRight);

        if (GameDataManager.UserTotalGamesPlayed <= 0)
            Slide(show: false, playMoveRight, moveRight, moveDown);
    }

    /// <param name="play">Whether it is the end-game button that goes, or the home button.</param>
    public void HideBackButton(bool play) => (play ? playMoveLeft : moveLeft).Hide();

    /// <summary>While the board waits at an offer there is nothing to pause, so the two buttons take turns.</summary>
    public void ShowBackEndGame(bool show)
    {
        Slide(show, playMoveLeft);
        playMoveLeft.Node.Require<CanvasGroup>().TakesPointer = show;
        btnPause.SetActive(!show);
    }

    /// <summary>Counts down, and then resumes the paused run. The count ends early if the HUD is hidden or closed.</summary>
    public void ShowCounterUnpause()
    {
        playMoveTop.Show();
        countdown?.Stop();
        countdown = _controlHelper.StartRoutine(CounterUnpauseDown());
    }

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.HideResources;
        FindPanels();
        FindWaitingControls();
        FindProgressBar();
        FindPlayControls();
        _controlHelper = ControlHelper.Attach(Root);
        _controlHelper.OnUpdate = Update;
        InitShow();
        Prepare();
    }

    protected override void OnShow()
    {
        // The last judgement would pop again as the HUD comes back.
        HideJudgements();
        InitShow();
    }

    private static void Slide(bool show, params ReadOnlySpan<GuiRectAnim> panels)
    {
        foreach (var panel in panels)
        {
            if (show)
                panel.Show();
            else
                panel.Hide();
        }
    }

    private static void EndGame()
    {
        SoundManager.PlayClick();
        GamePlay.Instance?.ProcessGameOver(GameOverReason.Settlement);
        AppAnalyticsHelper.FireEvent(
            Event_Type.click_back, new() { ["page_id"] = AppAnalyticsHelper.pageId, ["song_id"] = Song.SongId });
    }

    private void FindPanels()
    {
        moveLeft = Root.Child<GuiRectAnim>("WaitForInput/moveLeft");
        moveDown = Root.Child<GuiRectAnim>("WaitForInput/moveDown");
        moveRight = Root.Child<GuiRectAnim>("WaitForInput/moveRight");
        moveCenter = Root.Child<GuiRectAnim>("WaitForInput/moveCenter");
        playMoveUp = Root.Child<GuiRectAnim>("GamePlay/moveUp");
        playMoveLeft = Root.Child<GuiRectAnim>("GamePlay/moveLeft");
        playMoveRight = Root.Child<GuiRectAnim>("GamePlay/moveRight");
        playMoveTop = Root.Child<GuiRectAnim>("GamePlay/moveTop");
        restartCounter = playMoveTop.Node.Child<Label>("BlackMask/TextCounter");
        btnPause = Root.Child("GamePlay/ButtonPause");
        playMoveLeft.Node.Child("BtnEndGame").OnClick(EndGame);
    }

    private void InitShow()
    {
        ShowSong(Song);
        if (LevelManager.Instance.IsPlaying())
        {
            ShowState(State.gameplay);
        }
        else
        {
            ResetValue();
            ShowState(State.waitForInput);
        }

        ShowEndlessProgress(Song);
        HideCounterUnpause();
    }

    private void ResetValue()
    {
        UpdateProgress(0);
        UpdateCrownsPosition();
        SetScore(0);
        SetCoin(0);
    }

    private void HideCounterUnpause()
    {
        playMoveTop.Hide();
        countdown?.Stop();
    }

    private IEnumerator<Wait> CounterUnpauseDown()
    {
        float timer = CountFrom;
        for (int count = CountFrom; timer > 0;)
        {
            timer -= Time.SmoothDelta;
            if (timer < count)
                restartCounter.Text = $"{count--}";
            yield return Wait.Frame;
        }

        playMoveTop.Hide();
        GamePlay.Instance?.UnPauseGame();
    }
}
