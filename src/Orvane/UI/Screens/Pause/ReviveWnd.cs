/*
 * Runs a clock of OfferSeconds as a routine, started by OnShow, which OnOpen also calls. The run
 * resumes through OnAdRewarded or ends through Decline; the clock itself decides nothing.
 */
namespace Orvane.UI;

/// <summary>Offers to go on for an advert, beside a clock. The offer still stands when the clock has run out.</summary>
public sealed class ReviveWnd : ViewBase<ReviveWnd>, IAdRewarded
{
    private const int OfferSeconds = 3;

    private static readonly Gradient ClockColors = new((0, new Color(0, 1, 0)), (0.5f, new Color(1, 0.8f, 0)), (1, Color.Red));

    private GuiRectAnim noThanks = null!;
    private Graphic clockFill = null!;
    private Label timerText = null!;
    private Routine? clock;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        // A reward resumes the run even if the window has gone. Without one the clock starts
        // afresh, which needs the window to be there still.
        if (rewarded)
            LevelManager.Instance.ResumeLevelGameplay();
        else if (WndObject != null)
            StartClock();
    }

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.Background;
        noThanks = Root.Child<GuiRectAnim>("thankText");
        clockFill = Root.Child<Graphic>("moveRight/Timer/clockFll");
        timerText = Root.Child<Label>("moveRight/Timer/timerText");
        Root.Child("moveRight/ContinueOk").OnClick(() => GlobalFunc.ShowRewardAd(AdType.FreeRevive, this));
        Root.Child("thankText/ClickButton").OnClick(Decline);
        OnShow();
    }

    protected override void OnShow()
    {
        noThanks.HideImmediately();
        Root.Child<UIStarList>("moveRight/Crowns").SetStarNum(0);
        StartClock();
    }

    protected override void OnClose() => clock?.Stop();

    private void Decline()
    {
        clock?.Stop();
        SoundManager.PlayClick();
        LevelManager.Instance.ShowEndGameWnd();
    }

    private void StartClock()
    {
        // Stopped first, or two routines would write to the same dial.
        clock?.Stop();
        clock = StartRoutine(RunClock());
    }

    private IEnumerator<Wait> RunClock()
    {
        for (float elapsed = 0; elapsed < OfferSeconds; elapsed += Time.RealDelta)
        {
            ShowClock(elapsed);
            yield return Wait.Frame;
        }

        // The loop ends without drawing its last step, so this sets the dial to exactly full and
        // the number to 0.
        ShowClock(OfferSeconds);
    }

    private void ShowClock(float elapsed)
    {
        // The cast drops the fraction: 0 elapsed gives 3, 0.5 gives 2 and 2.5 gives 0. The refusal
        // therefore slides in as soon as the number leaves 3, early in the first second.
        int secondsLeft = (int)(OfferSeconds - elapsed);
        clockFill.FillAmount = elapsed / OfferSeconds;
        clockFill.Color = ClockColors.Evaluate(clockFill.FillAmount);
        timerText.Text = $"{secondsLeft}";
        if (secondsLeft < OfferSeconds)
            noThanks.Show();
    }
}
