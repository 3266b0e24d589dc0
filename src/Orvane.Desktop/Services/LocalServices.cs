using Orvane.Core;
using Orvane.Services;

namespace Orvane.Desktop;

/// <summary>The advert and analytics services of a desktop. None of them sends anything off the machine.</summary>
public static class LocalServices
{
    /// <summary>Provides them all to an app that has its settings, and answers the journal that analytics goes to.</summary>
    public static AnalyticsJournal Install(App app)
    {
        // Provided first, so that it is closed last.
        var journal = app.Provide(new AnalyticsJournal(Path.Combine(app.Options.DataFolder, AnalyticsJournal.FileName)));
        app.Provide<IEventAnalytics>(new LocalEventAnalytics(journal));
        app.Provide<IProductAnalytics>(new LocalProductAnalytics(journal));
        app.Provide<IAttribution>(new LocalAttribution(journal));
        app.Provide<ISocialEvents>(new LocalSocialEvents(journal));

        var (stage, offers) = (new HouseAdStage(), GameSettings.Current.HouseAds);
        app.Provide<IMediation>(new LocalMediation(stage, offers));
        app.Provide<INativeAdLibrary>(new LocalNativeAds(stage, offers.Native));
        return journal;
    }
}
