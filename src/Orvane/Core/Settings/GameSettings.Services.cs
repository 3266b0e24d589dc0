namespace Orvane.Core;

public sealed partial record GameSettings
{
    public AnalyticsAccount Analytics { get; init; } = new();
    public AttributionAccount Attribution { get; init; } = new();
    public MediationAccount Mediation { get; init; } = new();
    public HouseAdOffers HouseAds { get; init; } = new();
}

public sealed record AnalyticsAccount
{
    public string AppId { get; init; } = "";
    public string ServerUrl { get; init; } = "";
}

public sealed record AttributionAccount
{
    /// <summary>What the attribution service calls our mediation service.</summary>
    public string AdRevenueSource { get; init; } = "";

    public string BannerToken { get; init; } = "";
    public string RewardedToken { get; init; } = "";
    public string OpenAdToken { get; init; } = "";
    public string InterstitialToken { get; init; } = "";

    /// <summary>The event of each first-day revenue step, lowest first.</summary>
    public IReadOnlyList<string> FirstDayTokens { get; init; } = [];
}

/// <summary>A class and no record, so that printing the settings cannot show the key.</summary>
public sealed class MediationAccount
{
    public string SdkKey { get; init; } = "";

    /// <summary>What impression events call the mediation service.</summary>
    public string PlatformLabel { get; init; } = "";

    public string RewardedUnit { get; init; } = "";
    public string InterstitialUnit { get; init; } = "";
    public string BannerUnit { get; init; } = "";
    public string MRecUnit { get; init; } = "";
    public string OpenAdUnit { get; init; } = "";
}

/// <summary>What the local advert services offer.</summary>
public sealed record HouseAdOffers
{
    public HouseAdOffer Rewarded { get; init; } = new();
    public HouseAdOffer Interstitial { get; init; } = new();
    public HouseAdOffer Banner { get; init; } = new();
    public HouseAdOffer AppOpen { get; init; } = new();
    public HouseAdOffer Native { get; init; } = new();
}

/// <param name="Fill">Whether a load succeeds.</param>
/// <param name="Revenue">What an impression pays, in US dollars.</param>
public sealed record HouseAdOffer(bool Fill = false, double Revenue = 0);
