/*
 * Opens on a finished run, settles it, fills the results list and plays the entrance. OnOpen does
 * the lasting work in a fixed order: buttons, guide flag, interstitial, games finished, payment,
 * report and list. A routine then waits for the UISettlement cell that the list creates, runs its
 * star animation, and brings in the buttons and a prompt. Touches are blocked while the routine
 * plays, and OnClose stops it.
 */
namespace Orvane.UI;

/// <summary>The results of a run. It pays and records them once, as it opens: showing it again changes nothing.</summary>
public sealed partial class SettlementWnd : ViewBase<SettlementWnd>
{
    private const float EntranceSeconds = 0.2f;
    private const float TryPanelSeconds = 0.8f;
    private const float ConfettiSeconds = 0.6f;

    private UIMainList songMainList = null!;
    private GuiRectAnim downBtnGuiRectAnims = null!;
    private SongData song = null!;
    private Routine? sequence;

    /// <summary>These are the first results that the player has ever reached.</summary>
    private bool isGuide;

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.ShowResources | ViewStyle.Background;
        songMainList = Root.Child<UIMainList>("moveNextSong/UIMainList");
        downBtnGuiRectAnims = Root.Child<GuiRectAnim>("downButtons");
        song = GameManager.Instance.CurrentSong;
        SetUpButtons(Counter.GetQuantity(Counter.KeyStar));
        OnShow();

        // Read before the flag is set on the next line; the other way round, no run would count as
        // the guide. The interstitial, the report and the prompt all depend on it.
        isGuide = GameDataManager.UserGuide <= 0;
        GameDataManager.UserGuide = 1;
        ShowInterstitial();
        // The reward popups send this count as their round, and PlayRewardWnd measures its tasks
        // against it.
        GameDataManager.UserTotalGamesFinished++;

        var result = Settle();
        ReportResult(result);
        songMainList.InitData(RowsFor(result));
        Root.Child<GuiRectAnim>("moveNextSong").Show();
        sequence = StartRoutine(ShowGameOverBoardAnimCor(result));
    }

    protected override void OnShow() => AppAnalyticsHelper.SetPage("Settlement");

    protected override void OnActive()
    {
        AddsManager.Instance?.ShowBanner();
        base.OnActive();
    }

    protected override void OnDeactive()
    {
        AddsManager.Instance?.HideBanner();
        base.OnDeactive();
    }

    protected override void OnClose()
    {
        sequence?.Stop();
        AddsManager.Instance?.HideBanner();
    }

    private void ShowInterstitial()
    {
        // The "or" belongs to the pattern, so isGuide applies to all three countries: only a
        // player's first results there go without the advert.
        if (isGuide && GameDataManager.CountryCode is "DE" or "PH" or "VN")
            return;

        // An interstitial is skipped if ReviveAdShow is set. With no GamePlay instance the pattern
        // fails to match, and the advert is shown.
        if (GamePlay.Instance is not { ReviveAdShow: true })
            GlobalFunc.ShowIntersAd(AdType.InterGameover);
        GamePlay.Instance?.ReviveAdShow = false;
    }

    private IEnumerator<Wait> ShowGameOverBoardAnimCor(ResultData result)
    {
        yield return Wait.Seconds(EntranceSeconds);
        GlobalFunc.SetTouchEventEnable(false);
        try
        {
            // The panel exists only while its row is in view, and the list could be flung before touches were blocked.
            songMainList.scroller.JumpTo(0);
            // The cell may not exist yet after the jump, and the animation below has to run on it.
            yield return Wait.Until(() => UISettlement.Instance != null);

            var panel = UISettlement.Instance!;
            yield return Wait.For(panel.ShowCrownAnim());
            if (result.isTry)
            {
                panel.ShowTryPlay();
                yield return Wait.Seconds(TryPanelSeconds);
            }

            downBtnGuiRectAnims.Show();
            ShowPrompt();
            // ShowCrownAnim turned the confetti on for a full set of stars, so it is put away here
            // after a short while.
            if (result.crownNum == GamePlay.StarCount)
            {
                yield return Wait.Seconds(ConfettiSeconds);
                panel.HideEffect();
            }
        }
        finally
        {
            // In a finally block so that an exception, or disposal of the iterator midway, does
            // not leave the whole interface deaf to touches.
            GlobalFunc.SetTouchEventEnable(true);
        }
    }

    private void ShowPrompt()
    {
        if (!isGuide)
        {
            GlobalFunc.ShowRateUs();
            return;
        }

        // The routine may still wait for the confetti before its finally block runs, and the skin
        // offer has to take taps before then.
        GlobalFunc.SetTouchEventEnable(true);
        GlobalFunc.OpenWnd<SkinTryWnd>(() => SkinTryWnd.Instance.OnClickedOk = _ => TrySkin());
    }
}
