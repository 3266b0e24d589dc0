/*
 * Receives the mediation service's callbacks and turns them into manager events, analytics and the
 * next load. A failed load is retried after a growing delay, and a closed rewarded advert or
 * interstitial is replaced without one. EndShow undoes what ShowPaused set up, so each path on
 * which such an advert closes or fails to display has to reach it, or IsShowing stays true.
 */
namespace Orvane.Services;

public sealed partial class MediationNetwork : IMediationListener
{
    /// <summary>Seconds from the close of an app-open advert to the load of the next.</summary>
    private const float OpenAdReloadDelay = 1;

    private readonly Backoff backoff = new();

    public void OnInitialized()
    {
        GameLog.Debug("[AdManager] The mediation service is initialised");
        // Opens the banner and MRec methods, which do nothing before this, and makes a further
        // initialise call log an error and return.
        Inited = true;
        AnalyDataHelper.Track(EventName.ad_mediation_init_success);
    }

    public void OnLoaded(AdUnit unit)
    {
        // A success ends the run of failures, so the next failure waits 2 seconds again and not,
        // say, 16.
        backoff.Reset(unit);
        switch (unit.Format)
        {
            case AdFormat.Rewarded: Manager.RewardedVideoAdLoadedEvent(); break;
            case AdFormat.Interstitial: Manager.InterstitialAdReadyEvent(); break;
            case AdFormat.AppOpen: Manager.OnAppOpenAdLoadedEvent(); break;
        }
    }

    public void OnLoadFailed(AdUnit unit, string error)
    {
        switch (unit.Format)
        {
            case AdFormat.Rewarded:
                // The failure is counted now and the load runs later: the third failure in a row
                // gives a wait of 8 seconds.
                After(backoff.Fail(unit), cacheAdVideo);
                Manager.ResumeUnlessAdShowing();
                AppAnalyticsHelper.FireEvent("ad_reward_fail", new() { ["error"] = error });
                Manager.RewardedVideoAdFailedEvent(error);
                break;
            case AdFormat.Interstitial:
                Manager.InterstitialAdLoadFailedEvent(error);
                // Fail runs while the arguments are evaluated, so the failure counts even if the
                // routine then gives up because of IsHighAnr.
                StartRoutine(DelayLoadInterstitial(unit, backoff.Fail(unit)));
                Manager.ResumeUnlessAdShowing();
                break;
            case AdFormat.AppOpen:
                After(backoff.Fail(unit), loadOpenAd);
                break;
        }
    }

    public void OnDisplayed(AdUnit unit)
    {
        switch (unit.Format)
        {
            case AdFormat.Rewarded: Manager.RewardedVideoDisplayEvent(); break;
            case AdFormat.Interstitial: Manager.OnInterstitialDisplayEvent(); break;
        }
    }

    public void OnDisplayFailed(AdUnit unit, string error)
    {
        switch (unit.Format)
        {
            case AdFormat.Rewarded:
                cacheAdVideo();
                EndShow(unit);
                Manager.RewardedVideoAdShowFailedEvent(error);
                break;
            case AdFormat.Interstitial:
                GameLog.Debug("[AdManager] The interstitial failed to display: " + error);
                EndShow(unit);
                // The wait is 0 because this is no failed load, and the backoff count is left
                // alone.
                StartRoutine(DelayLoadInterstitial(unit, 0));
                break;
        }
    }

    public void OnClicked(AdUnit unit)
    {
        switch (unit.Format)
        {
            case AdFormat.Rewarded: Manager.RewardedVideoClickedEvent(); break;
            case AdFormat.Interstitial: Manager.InterstitialAdClickedEvent(); break;
        }
    }

    public void OnRewardReceived(AdUnit unit) => Manager.RewardedVideoAdRewardedEvent(true);

    public void OnHidden(AdUnit unit)
    {
        switch (unit.Format)
        {
            case AdFormat.Rewarded:
                // The show is ended before the manager hears of the close, so its handler finds
                // IsShowing already without this format.
                EndShow(unit);
                Manager.RewardedVideoAdClosedEvent();
                cacheAdVideo();
                break;
            case AdFormat.Interstitial:
                EndShow(unit);
                Manager.InterstitialAdClosedEvent();
                StartRoutine(DelayLoadInterstitial(unit, 0));
                break;
            case AdFormat.AppOpen:
                backoff.Reset(unit);
                // loadOpenAd checks readiness when the delay is over, so it does nothing if an
                // advert has been loaded meanwhile.
                After(OpenAdReloadDelay, loadOpenAd);
                break;
        }
    }

    public void OnRevenuePaid(AdUnit unit, AdPayment payment)
    {
        // The two reports cover different formats. An app-open payment skips RevenueHelper but
        // sends ad_impression; an MRec payment goes to RevenueHelper but has no impression type,
        // so it sends no ad_impression.
        if (unit.Format != AdFormat.AppOpen)
        {
            GameLog.Debug("[AdManager] OnAdRevenuePaidEvent");
            App.Current.Dispatcher.Post(() => RevenueHelper.ReportRevenue(payment));
        }

        if (ImpressionType(unit.Format) is { } adType)
            AnalyDataHelper.Track("ad_impression", new() { ["adtype"] = adType, ["adrevenue"] = payment.Revenue });
    }

    // The dashboards know these spellings.
    private static string? ImpressionType(AdFormat format) => format switch
    {
        AdFormat.Rewarded => "Reward",
        AdFormat.Interstitial => "Inter",
        AdFormat.Banner => "Banner",
        AdFormat.AppOpen => "opanad",
        _ => null,
    };

    private static IEnumerator<Wait> DelayLoadInterstitial(AdUnit unit, float wait)
    {
        // Checked before the wait and not again after it. When it is true, no load is scheduled
        // here at all.
        if (GlobalFunc.IsHighAnr())
            yield break;

        yield return Wait.Seconds(wait);
        LoadInterstitial(unit);
        GameLog.Debug($"[AdManager] DelayLoadInterstitial {unit.Id} Wait Time {wait}");
    }

    private void EndShow(AdUnit unit)
    {
        // Removed first, so that IsShowing no longer counts this advert when the manager is asked
        // to resume.
        showing.Remove(unit.Format);

        // An advert inside the window pauses no app, so the flag would be left to excuse the player's next absence.
        AddsManager.pauseOnOther = false;
        Manager.ResumeUnlessAdShowing();
    }
}
