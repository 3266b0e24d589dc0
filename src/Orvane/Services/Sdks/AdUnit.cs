namespace Orvane.Services;

public enum AdFormat { Rewarded, Interstitial, Banner, MRec, AppOpen }

/// <summary>One slot of the mediation account.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);
