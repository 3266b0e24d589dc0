namespace Orvane.Services;

/// <summary>All that <see cref="AddsManager"/> asks of an advert network.</summary>
public abstract class AdNetwork : Component
{
    public enum BANNER_STATUS { LOADING, LOADED, SHOWED, HIDE, FAILED }

    public BANNER_STATUS bannerStatus { get; protected set; }

    /// <summary>Nothing loads before this is true.</summary>
    public bool Inited { get; protected set; }

    /// <summary>Whether a rewarded advert or an interstitial was asked to show, and has neither closed nor failed.</summary>
    public abstract bool IsShowing { get; }

    public abstract void initialise();

    public abstract bool isAdVideoAvailable();

    public abstract void cacheAdVideo();

    public abstract void showAdVideo();

    public abstract bool isInterstitialVideoAvailable();

    public abstract void cacheInterstitialVideo();

    /// <param name="type">The placement, for analytics.</param>
    public abstract void showInterstitialVideo(string type);

    public abstract void cacheBanner();

    public abstract void showBanner();

    public abstract void hideBanner();

    public abstract float GetBannerHeight();

    public abstract void showMRec();

    public abstract void hideMRec();

    public abstract void loadOpenAd();

    public abstract void showOpenAd();

    public abstract bool hasOpenAd();

    public abstract void showDebugView();
}
