/*
 * Moves marketing data between the attribution service and product analytics. The install's
 * campaign data arrives in a callback and goes out through SetProperty, which holds it if
 * analytics is not ready yet. Events and advert revenue take no such detour and go straight to
 * Sdk.Attribution.
 */
namespace Orvane.Services;

public sealed partial class AppAnalyticsHelper
{
    /// <summary>Asks which campaign brought this install, and makes the answer user properties.</summary>
    public static void SetConverstion() => Sdk.Attribution.GetAttribution(install =>
    {
        SetProperty("adgroup", install.AdGroup);
        SetProperty("campaign", install.Campaign);
        SetProperty("network", install.Network);
        GameLog.Debug("[Conversion] adgroup {0} campaign {1}  network {2} ", install.AdGroup, install.Campaign, install.Network);
    });

    public static void AttributionEvent(string token) => Sdk.Attribution.TrackEvent(token);

    public static void AttributionEvent(string token, double value) =>
        Sdk.Attribution.TrackEvent(token, new Dictionary<string, string> { ["value"] = value.ToString(Const.cultureInfo) });

    /// <summary>Sends revenue under the token of its advert format.</summary>
    public static void AttributionAdEvent(string adformat, double value, string currencyCode)
    {
        var tokens = GameSettings.Current.Attribution;
        // The first match wins and case is ignored, so "Rewarded_Video" gets the rewarded token. A
        // format that contains none of the three words falls through to the interstitial token.
        var token = Names("banner") ? tokens.BannerToken
            : Names("rewarded") ? tokens.RewardedToken
            : Names("openad") ? tokens.OpenAdToken
            : tokens.InterstitialToken;
        Sdk.Attribution.TrackRevenueEvent(token, value, currencyCode);

        bool Names(string format) => adformat.Contains(format, StringComparison.OrdinalIgnoreCase);
    }
}
