/*
 * Passes banner and rectangle calls on to mainAdn, behind checks that silently drop them when they
 * are not allowed. Showing and hiding the banner also record in showBanner what is wanted, and
 * cacheBanner reads that to show a banner created after it was asked for. The rectangle keeps no
 * such record.
 */
namespace Orvane.Services;

public sealed partial class AddsManager
{
    public bool allowBanner = true;

    /// <summary>Whether the screen that is up wants the banner.</summary>
    public bool showBanner { get; private set; }

    private bool HasBanners => !isNoAds && allowBanner;

    /// <summary>
    /// Ignores allowBanner but depends on the banner's status: while that is FAILED, rectangle
    /// calls are dropped too.
    /// </summary>
    private bool HasMRec => !isNoAds && mainAdn.bannerStatus != AdNetwork.BANNER_STATUS.FAILED;

    public void ShowBanner()
    {
        if (!HasBanners)
            return;

        showBanner = true;
        mainAdn.showBanner();
    }

    public void HideBanner()
    {
        if (!HasBanners)
            return;

        showBanner = false;
        mainAdn.hideBanner();
    }

    /// <summary>Creates the banner, and shows it if it is wanted already.</summary>
    public void cacheBanner()
    {
        if (!HasBanners)
            return;

        mainAdn.cacheBanner();
        if (showBanner)
            mainAdn.showBanner();
    }

    public void ShowMRec()
    {
        if (HasMRec)
            mainAdn.showMRec();
    }

    public void HideMRec()
    {
        if (HasMRec)
            mainAdn.hideMRec();
    }

    public AdNetwork.BANNER_STATUS GetBannerStatus() => HasBanners ? mainAdn.bannerStatus : AdNetwork.BANNER_STATUS.FAILED;

    public float GetBannerHeight() => mainAdn.GetBannerHeight();
}
