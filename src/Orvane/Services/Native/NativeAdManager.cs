namespace Orvane.Services;

/// <summary>The bridge to the publisher's own advert library, which is asked before the mediation service.</summary>
public static partial class NativeAdManager
{
    /// <summary>When the app last went to the background.</summary>
    public static DateTime CurrentDataTime
    {
        get => State.CurrentDataTime;
        set => State.CurrentDataTime = value;
    }

    /// <summary>True from the library's show message to its hide message.</summary>
    public static bool IsShowing => State.IsShowing;

    private static Bridge State => App.Shared<Bridge>();

    public static void Initialize()
    {
        var receiver = SdkCallback.Instance;
        receiver.OnAdRevenuePaidEvent += OnRevenuePaid;
        receiver.OnAdHideEvent += OnHide;
        receiver.OnAdClickEvent += OnClick;
        receiver.OnAdShowEvent += OnShow;
        receiver.OnAdLoadEvent += OnLoad;
    }

    public static void LoadAds() => Sdk.NativeAds.InitAd();

    public static bool IsIntersReady() => Sdk.NativeAds.IsAvailableInters();

    /// <summary>Shows the library's interstitial. The requester is rewarded when it closes, however soon that is.</summary>
    public static void ShowSmartInters(AdType type, IAdRewarded? src)
    {
        BeginRequest(type, src);
        Sdk.NativeAds.ShowSmartInters();
    }

    public static bool IsNativeReady() => Sdk.NativeAds.IsAvailableNative();

    public static void ShowNative(AdType type, IAdRewarded? src)
    {
        BeginRequest(type, src);
        Sdk.NativeAds.ShowNative();
    }

    public static bool IsInterstitialReady() => Sdk.NativeAds.IsAvailableInterstitial();

    public static void ShowInterstitial() => Sdk.NativeAds.ShowInterstitial();

    public static void SetAdType(AdType type) => State.adType = type;

    private static void BeginRequest(AdType type, IAdRewarded? src)
    {
        (State.adType, State.source) = (type, src);
        AddsManager.pauseOnOther = true;
    }

    private sealed class Bridge
    {
        public AdType adType;
        public IAdRewarded? source;
        public DateTime CurrentDataTime;
        public bool IsShowing;

        /// <summary>1 once the advert that is showing has been clicked.</summary>
        public int CurrentAdClickState;
    }
}
