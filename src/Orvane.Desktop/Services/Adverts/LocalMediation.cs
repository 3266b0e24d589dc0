using Orvane.Core;
using Orvane.Services;

namespace Orvane.Desktop;

/// <summary>A mediation service whose only network is the house: it shows our own adverts, in the game's window.</summary>
internal sealed class LocalMediation(HouseAdStage stage, HouseAdOffers offers) : IMediation
{
    private readonly HashSet<AdFormat> loaded = [];
    private IMediationListener? listener;
    private AdUnit? bannerUnit;
    private Node? banner;
    private bool isBannerWanted;

    /// <summary>A desktop's window is nearer to a tablet than to a phone.</summary>
    public bool IsTablet => true;

    public bool LogsVerbosely { get; set; }
    public string UserId { get; set; } = "";

    public void Initialize(string sdkKey, IMediationListener listener)
    {
        this.listener = listener;
        Tell(game => game.OnInitialized());
    }

    public void Load(AdUnit unit) => Tell(game =>
    {
        if (LogsVerbosely)
            Log.Info($"[HouseAds] Loading {unit.Format}");

        if (!OfferFor(unit.Format).Fill)
        {
            game.OnLoadFailed(unit, "No fill");
            return;
        }

        loaded.Add(unit.Format);
        game.OnLoaded(unit);
    });

    public bool IsReady(AdUnit unit) => loaded.Contains(unit.Format);

    /// <summary>The house has a banner for the bottom of the screen, and no other view.</summary>
    public void CreateView(AdUnit unit, Vector2 anchor, Color background)
    {
        if (unit.Format != AdFormat.Banner || !offers.Banner.Fill)
            return;

        bannerUnit = unit;
        loaded.Add(unit.Format);
        UpdateBanner();
    }

    public void Show(AdUnit unit)
    {
        if (unit.Format is AdFormat.Banner or AdFormat.MRec)
            WantView(unit, true);
        else if (stage.IsFree && loaded.Remove(unit.Format))
            ShowFullScreen(unit);
        else
            Tell(game => game.OnDisplayFailed(unit, "No advert is loaded, or another is showing"));
    }

    public void HideView(AdUnit unit) => WantView(unit, false);

    public void ShowDebugger() =>
        HouseAdStage.Mount(HouseAdTemplates.Debugger(Enum.GetValues<AdFormat>().Select(format => (format, StateOf(format)))));

    private HouseAdOffer OfferFor(AdFormat format) => format switch
    {
        AdFormat.Rewarded => offers.Rewarded,
        AdFormat.Interstitial => offers.Interstitial,
        AdFormat.Banner => offers.Banner,
        AdFormat.AppOpen => offers.AppOpen,
        _ => new HouseAdOffer(),
    };

    private string StateOf(AdFormat format) =>
        !OfferFor(format).Fill ? "no fill" : $"{(loaded.Contains(format) ? "ready" : "not loaded")}, pays ${OfferFor(format).Revenue}";

    /// <summary>Always in a later frame: the game is still pausing itself while it asks for an advert.</summary>
    private void Tell(Action<IMediationListener> news)
    {
        if (listener is { } game)
            App.Current.Dispatcher.Post(() => news(game));
    }

    private void ShowFullScreen(AdUnit unit)
    {
        var isRewarded = unit.Format == AdFormat.Rewarded;
        var screen = stage.Show(isRewarded);
        screen.Clicked += () => Tell(game => game.OnClicked(unit));
        screen.Closed += wasWatched =>
        {
            // The reward comes with the close, so that the player sees what the game does with it.
            if (isRewarded && wasWatched)
                Tell(game => game.OnRewardReceived(unit));
            Tell(game => game.OnHidden(unit));
        };
        CountImpression(unit);
    }

    private void WantView(AdUnit unit, bool isWanted)
    {
        if (unit.Format != AdFormat.Banner)
            return;

        isBannerWanted = isWanted;
        UpdateBanner();
    }

    private void UpdateBanner()
    {
        if (bannerUnit is not { } unit || isBannerWanted == banner.IsAlive())
            return;

        banner?.DestroyNow();
        banner = isBannerWanted ? HouseAdStage.Mount(HouseAdTemplates.Banner()) : null;
        if (isBannerWanted)
            CountImpression(unit);
    }

    private void CountImpression(AdUnit unit)
    {
        Tell(game => game.OnDisplayed(unit));
        var payment = new AdPayment(OfferFor(unit.Format).Revenue, HouseAdStage.Network, unit.Id, $"{unit.Format}", Placement: "");
        if (payment.Revenue > 0)
            Tell(game => game.OnRevenuePaid(unit, payment));
    }
}
