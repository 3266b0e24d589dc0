/*
 * Carries out the advert requests of the game on the mediation service, while the callback half of
 * the class reacts to the results. Call initialise first; Inited turns true only when the service
 * calls OnInitialized, and banner and MRec calls before that are ignored. Rewarded adverts and
 * interstitials go through ShowPaused, which records the format in showing and pauses the game
 * until EndShow removes it. App-open adverts bypass that set.
 */
using static Orvane.Services.MediationUnitType;

namespace Orvane.Services;

/// <summary>Drives the mediation service: keeps every format loaded, and pauses the game around full-screen adverts.</summary>
public sealed partial class MediationNetwork : AdNetwork
{
    private const float TabletBannerHeight = 90;
    private const float PhoneBannerInches = 0.5f;

    public bool hasBanner = true;

    /// <summary>The formats that the game stands paused for.</summary>
    private readonly HashSet<AdFormat> showing = [];

    /// <summary>
    /// Set once the banner view has been created, so that repeated cacheBanner calls do not create
    /// another.
    /// </summary>
    private bool initBanner;

    public override bool IsShowing => showing.Count > 0;

    private static IMediation Service => Sdk.Mediation;

    /// <summary>
    /// Looked up at first use and then kept. It throws if no manager exists at that moment.
    /// </summary>
    private AddsManager Manager =>
        field ??= AddsManager.Instance ?? throw new InvalidOperationException("There is no advert manager.");

    public override void initialise()
    {
        if (Inited)
        {
            Log.Error("[AdManager] The mediation service is initialised already.");
            return;
        }

        Service.Initialize(GameSettings.Current.Mediation.SdkKey, this);
        Service.HasCreativeDebugger = false;
        Service.IsMuted = true;
    }

    public override bool isAdVideoAvailable()
    {
        var isReady = Service.IsReady(Rewarded);
        GameLog.Debug("[AdManager] isAdVideoAvailable {0}", isReady);
        return isReady;
    }

    public override void cacheAdVideo()
    {
        GameLog.Debug("[AdManager] cacheAdVideo");
        Service.Load(Rewarded);
        AnalyDataHelper.Track(EventName.ad_reward_request);
    }

    /// <summary>
    /// Readiness is not checked here, unlike in showInterstitialVideo. The game is paused either
    /// way, until OnHidden or OnDisplayFailed ends the show.
    /// </summary>
    public override void showAdVideo() => ShowPaused(Rewarded);

    public override bool isInterstitialVideoAvailable() => Service.IsReady(Interstitial);

    public override void cacheInterstitialVideo()
    {
        // Skips the load, and with it the ad_inter_request event, when an interstitial is ready.
        if (!GlobalFunc.IsHighAnr() && !isInterstitialVideoAvailable())
            LoadInterstitial(Interstitial);
    }

    public override void showInterstitialVideo(string type)
    {
        if (!isInterstitialVideoAvailable())
            return;

        ShowPaused(Interstitial);
        AppAnalyticsHelper.FireEvent(Event_Type.adi_show_success, new() { ["type"] = type, ["inter"] = Interstitial.Id });
    }

    public override void cacheBanner()
    {
        // A call that comes before Inited leaves initBanner false, so the banner can still be
        // created by a later call.
        if (!hasBanner || !Inited || initBanner)
            return;

        initBanner = true;
        Service.CreateView(Banner, Anchors.Bottom, Color.Clear);
    }

    public override void showBanner()
    {
        if (hasBanner && Inited)
            Service.Show(Banner);
    }

    public override void hideBanner()
    {
        if (hasBanner && Inited)
            Service.HideView(Banner);
    }

    /// <summary>
    /// A phone's banner is half an inch high, so 320 dots per inch give 160. A tablet gets a fixed
    /// 90 whatever its density.
    /// </summary>
    public override float GetBannerHeight() => Service.IsTablet ? TabletBannerHeight : Device.Dpi * PhoneBannerInches;

    public void InitializeMRecAds() => Service.CreateView(MRec, Anchors.Center, Color.Clear);

    public override void showMRec()
    {
        if (Inited)
            Service.Show(MRec);
    }

    public override void hideMRec()
    {
        if (Inited)
            Service.HideView(MRec);
    }

    public override void loadOpenAd()
    {
        if (!hasOpenAd())
            Service.Load(OpenAd);
    }

    public override void showOpenAd()
    {
        if (!hasOpenAd())
            return;

        // ShowPaused is not used, so an app-open advert does not count in IsShowing, and this
        // method does not pause the game.
        AddsManager.pauseOnOther = false;
        Service.Show(OpenAd);
    }

    public override bool hasOpenAd() => Service.IsReady(OpenAd);

    public override void showDebugView()
    {
        GameLog.Debug("[AdManager] showDebugView");
        Service.LogsVerbosely = true;
        Service.ShowDebugger();
    }

    private static void LoadInterstitial(AdUnit unit)
    {
        GameLog.Debug("[AdManager] cacheInterstitialVideo");
        Service.Load(unit);
        AnalyDataHelper.Track(EventName.ad_inter_request);
    }

    private void ShowPaused(AdUnit unit)
    {
        GameLog.Debug($"[AdManager] Show {unit.Format} {unit.Id}");
        // Recorded before the service is asked. If a failure were called back during Show, EndShow
        // would find the entry; added afterwards, it would stay and keep IsShowing true.
        showing.Add(unit.Format);
        Manager.ToggleGameActivities(false);
        Service.Show(unit);
    }
}
