/*
 * Pairs each advert format with its unit from the settings. The properties build a new AdUnit at
 * each read, so a change to GameSettings.Current.Mediation counts from the next use.
 */
namespace Orvane.Services;

/// <summary>The account's unit for each format.</summary>
public static class MediationUnitType
{
    public static AdUnit Rewarded => new(AdFormat.Rewarded, Account.RewardedUnit);
    public static AdUnit Interstitial => new(AdFormat.Interstitial, Account.InterstitialUnit);
    public static AdUnit Banner => new(AdFormat.Banner, Account.BannerUnit);
    public static AdUnit MRec => new(AdFormat.MRec, Account.MRecUnit);
    public static AdUnit OpenAd => new(AdFormat.AppOpen, Account.OpenAdUnit);

    private static MediationAccount Account => GameSettings.Current.Mediation;
}
