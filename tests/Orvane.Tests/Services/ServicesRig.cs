using Orvane.Templates;

namespace Orvane.Tests.Services;

/// <summary>The advert and analytics managers over an empty interface, without the start-up sequence.</summary>
internal static class ServicesRig
{
    /// <summary>Long enough for the first adverts to have loaded.</summary>
    private const double Preload = 1.5;

    public static AddsManager Manager => AddsManager.Instance!;

    public static GameSetup Offering(Func<HouseAdOffers, HouseAdOffers> change) =>
        new() { Settings = shipped => shipped with { HouseAds = change(shipped.HouseAds) } };

    public static TestGame WithServices(this TestGame game, double seconds = Preload)
    {
        if (GlobalFunc.IsFirstLaunch())
            GameDataManager.UserFirstGamePlayedDate = Time.Now;
        ServiceTemplates.SdkHost().Spawn();
        return game.Run(seconds);
    }

    public static TestGame Providing<T>(this TestGame game, T service) where T : class
    {
        game.Host.App.Provide(service);
        return game;
    }

    public static void AssertPaused(bool paused) => Assert.Equal((paused ? 0f : 1f, paused), (Time.Scale, App.Current.Mixer.Paused));
}
