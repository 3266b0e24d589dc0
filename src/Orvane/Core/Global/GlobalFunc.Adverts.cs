namespace Orvane.Core;

// The native library is asked first, and the mediation service only when that has nothing ready.
public static partial class GlobalFunc
{
    /// <summary>Asks for a rewarded advert. The requester hears its result once, in a later frame.</summary>
    /// <returns>False when the request was dropped for coming too soon after another: the requester then never hears.</returns>
    public static bool ShowRewardAd(AdType type, IAdRewarded? src)
    {
        GameLog.Debug("AdManager ShowRewardAd ");
        if (!NativeAdManager.IsIntersReady())
            return AddsManager.Instance?.ShowRewardAds(type, src) ?? false;

        NativeAdManager.ShowSmartInters(type, src);
        return true;
    }

    /// <summary>Whether <see cref="ShowRewardAd"/> would now drop a request for coming too soon after another.</summary>
    public static bool IsRewardAdHeldBack() => !NativeAdManager.IsIntersReady() && AddsManager.Instance is { IsHoldingRequests: true };

    public static void ShowIntersAd(AdType type)
    {
        if (NativeAdManager.IsIntersReady())
            NativeAdManager.ShowSmartInters(type, null);
        else
            AddsManager.Instance?.ShowInterstitialVideo(type);
    }

    public static void ShowNativeAd(AdType type)
    {
        if (NativeAdManager.IsNativeReady())
            NativeAdManager.ShowNative(type, null);
    }

    public static void PushEvent(Event_Type type, Dictionary<string, object>? data = null) => AppAnalyticsHelper.FireEvent(type, data);
}
