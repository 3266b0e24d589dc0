/*
 * Takes interstitial requests and reports what becomes of them to analytics. A request that passes
 * the gap shared with rewarded adverts is tracked, then either shown or, with nothing loaded,
 * turned into a load. The event methods only log or track, and interType links a display to the
 * request behind it.
 */
namespace Orvane.Services;

public sealed partial class AddsManager
{
    private AdType interType;

    /// <summary>Shows an interstitial if one is loaded. A request that comes too soon after the last is dropped.</summary>
    public void ShowInterstitialVideo(AdType type)
    {
        GameLog.Debug("[AdManager] ShowInterstitialVideo time " + SinceRequest.TotalSeconds);
        // Accepting stamps adsTime even if nothing is loaded. After a request at 10 s, one at 13 s
        // is still dropped.
        if (!TryAcceptRequest())
            return;

        AppAnalyticsHelper.FireEvent(Event_Type.adi_show, Placement(type));
        AnalyDataHelper.Track(EventName.ad_inter_shouldshow, Placement(type));
        interType = type;

        if (IsAdInterVideoAvailable())
        {
            mainAdn.showInterstitialVideo(type.ToString());
            // OnAppPause reads and clears this, so returning from the advert offers no ad break.
            pauseOnOther = true;
        }
        else
        {
            // Serves a later request: this one shows nothing, even once the load succeeds.
            mainAdn.cacheInterstitialVideo();
        }
    }

    public bool IsAdInterVideoAvailable() => mainAdn.isInterstitialVideoAvailable();

    internal void InterstitialAdReadyEvent() => AnalyDataHelper.Track(EventName.ad_inter_request_success);

    internal void InterstitialAdLoadFailedEvent(string error)
    {
        GameLog.Debug("[AdManager] InterstitialAdLoadFailedEvent " + error);
        AnalyDataHelper.Track(EventName.ad_inter_request_fail, new() { ["errorMessage"] = error });
    }

    internal void OnInterstitialDisplayEvent()
    {
        AnalyDataHelper.Track(EventName.ad_inter_show_success, Placement(interType));
        AnalyDataHelper.UserSet(EventName.adiCount, ++GameDataManager.UserAdiShowCount);
    }

    internal void InterstitialAdClickedEvent() => GameLog.Debug("[AdManager] InterstitialAdClickedEvent");

    internal void InterstitialAdClosedEvent() => GameLog.Debug("[AdManager] InterstitialAdClosedEvent");
}
