namespace Orvane.Services;

/// <summary>The advert policy: which requests are served, who is rewarded, and when the game stands still for an advert.</summary>
public sealed partial class AddsManager : Component
{
    /// <summary>How long after the service is ready the first adverts are loaded, in seconds.</summary>
    private const float PreloadDelay = 1;

    /// <summary>Rewarded and interstitial requests must be further apart than this.</summary>
    private static readonly TimeSpan RequestGap = TimeSpan.FromSeconds(3);

    /// <summary>No banner, no rectangle, and no interstitial loaded at the start.</summary>
    public bool isNoAds;

    public required AdNetwork mainAdn;

    /// <summary>When the last request was accepted.</summary>
    private DateTime adsTime = DateTime.MinValue;

    public static AddsManager? Instance => Scenes.Single<AddsManager>();

    /// <summary>Whether an advert that the game was paused for is still up.</summary>
    public bool IsAdShowing => mainAdn.IsShowing || NativeAdManager.IsShowing;

    /// <summary>Whether a rewarded or interstitial request made now would be dropped for coming too soon after the last.</summary>
    public bool IsHoldingRequests => SinceRequest <= RequestGap;

    private TimeSpan SinceRequest => Time.Now - adsTime;

    /// <summary>Stops or restarts game time and sound.</summary>
    public void ToggleGameActivities(bool isActive)
    {
        var mixer = App.Current.Mixer;
        GameLog.Debug($"[AdManager] ToggleGameActivities {mixer.Paused} usActive {isActive}");
        mixer.Paused = !isActive;
        Time.Scale = isActive ? 1 : 0;
    }

    /// <summary>Restarts the game, but never underneath an advert: that one's end will do it.</summary>
    public void ResumeUnlessAdShowing()
    {
        if (!IsAdShowing)
            ToggleGameActivities(true);
    }

    public void ShowDebugView() => mainAdn.showDebugView();

    public void OnClickShowReward() => ShowRewardAds(AdType.FreeDiamonds, null);

    public void OnClickShowInter() => ShowInterstitialVideo(AdType.InterSetting);

    protected override void Start()
    {
        mainAdn.initialise();
        NativeAdManager.Initialize();
        StartRoutine(Prepare());
    }

    private static Dictionary<string, object> Placement(AdType type) => new() { ["type"] = type.ToString() };

    private bool TryAcceptRequest()
    {
        if (IsHoldingRequests)
            return false;

        adsTime = Time.Now;
        return true;
    }

    private IEnumerator<Wait> Prepare()
    {
        yield return Wait.Until(() => mainAdn.Inited);
        mainAdn.loadOpenAd();
        NativeAdManager.LoadAds();

        if (!isNoAds)
        {
            yield return Wait.Seconds(PreloadDelay);
            mainAdn.cacheInterstitialVideo();
        }

        IsAdVideoAvailable(cache: true);
        mainAdn.cacheBanner();
    }
}
