namespace Orvane.UI;

/// <summary>Holds a paused run until the player quits it, or resumes it after a countdown.</summary>
public sealed class PauseWnd : ViewBase<PauseWnd>
{
    private const float UnveilSeconds = 0.3f;

    /// <summary>How long the countdown's last word outlives the window.</summary>
    private const float LastWordSeconds = 1;

    private CountdownPanel myTxtAnim = null!;
    private GuiRectAnim backLeftAnim = null!;
    private GuiRectAnim contentUpAnim = null!;
    private Routine? countdown;

    public bool countdownIsRunning => countdown is { IsRunning: true };

    public void OnClickResume()
    {
        if (!countdownIsRunning)
            StartCountdown();
    }

    public void StartCountdown()
    {
        contentUpAnim.Hide();
        backLeftAnim.Hide();

        // The count is for finding one's place on the board again.
        Root.Child<Shape>("Dim").FadeTo(0, UnveilSeconds).InRealTime();
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    public void OnClickQuitGame()
    {
        Time.Scale = 1;
        GlobalFunc.ShowIntersAd(AdType.BackEndGame);
        GameManager.Instance.EnterHomeWnd();
    }

    protected override void OnOpen()
    {
        myTxtAnim = Root.Child<CountdownPanel>("countdownAnim");
        backLeftAnim = Root.Child<GuiRectAnim>("moveLeft");
        contentUpAnim = Root.Child<GuiRectAnim>("moveUp");
        Root.Child<Button>("moveUp/ButtonResume").Clicked += OnClickResume;
        Root.Child<Button>("moveLeft/ButtonBack").Clicked += OnClickQuitGame;
        OnShow();
    }

    protected override void OnShow()
    {
        contentUpAnim.Show();
        backLeftAnim.Show();
    }

    protected override void OnClose() => countdown?.Stop();

    private IEnumerator<Wait> CountDown()
    {
        string title = LanguageManager.GetValidatedString("GetReady");
        yield return Wait.For(myTxtAnim.Count(title, LanguageManager.GetValidatedString("Go")));

        // Resuming closes the window, so the panel slides out on its own.
        UIRoot.Instance.PutOnCanvas(CanvasLayer, myTxtAnim.Node);
        myTxtAnim.Node.Destroy(LastWordSeconds);
        countdown = null;
        LevelManager.Instance.ResumeLevelGameplay();
    }
}
