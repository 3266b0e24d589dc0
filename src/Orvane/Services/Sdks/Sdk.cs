namespace Orvane.Services;

/// <summary>The outside services, which a host provides to the app before the first scene loads.</summary>
public static class Sdk
{
    public static IEventAnalytics Events => Provided<IEventAnalytics>();
    public static IProductAnalytics Product => Provided<IProductAnalytics>();
    public static IAttribution Attribution => Provided<IAttribution>();
    public static ISocialEvents Social => Provided<ISocialEvents>();
    public static IMediation Mediation => Provided<IMediation>();
    public static INativeAdLibrary NativeAds => Provided<INativeAdLibrary>();

    private static T Provided<T>() where T : class =>
        App.Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");
}
