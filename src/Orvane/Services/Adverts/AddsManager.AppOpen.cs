namespace Orvane.Services;

public sealed partial class AddsManager
{
    /// <summary>Whether the next return from the background may lead to an app-open advert.</summary>
    private bool resumeCanShow;

    /// <summary>When the app last went to the background.</summary>
    private DateTime lastDateTime;

    /// <summary>Whether the first app-open advert to load is shown at once. Start-up sets and clears it.</summary>
    public static bool canShowOpenAdOnStart
    {
        get => App.Shared<OpenAdFlags>().CanShowOnStart;
        set => App.Shared<OpenAdFlags>().CanShowOnStart = value;
    }

    /// <summary>Whether a pause of the app now would be the work of one of our own adverts.</summary>
    public static bool pauseOnOther
    {
        get => App.Shared<OpenAdFlags>().PauseOnOther;
        set => App.Shared<OpenAdFlags>().PauseOnOther = value;
    }

    public void ShowOpenAd()
    {
        if (NativeAdManager.IsIntersReady())
        {
            NativeAdManager.ShowSmartInters(AdType.OpenAd, null);
            return;
        }

        pauseOnOther = true;
        mainAdn.showOpenAd();
    }

    internal void OnAppOpenAdLoadedEvent()
    {
        if (!canShowOpenAdOnStart)
            return;

        ShowOpenAd();
        canShowOpenAdOnStart = false;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            NativeAdManager.CurrentDataTime = lastDateTime = Time.Now;
            (resumeCanShow, pauseOnOther) = (!pauseOnOther, false);
        }
        else
        {
            ResumeUnlessAdShowing();
            if (resumeCanShow && Time.Now > lastDateTime)
                App.Current.Dispatcher.Post(OfferAdBreak);
        }

        var away = (Time.Now - lastDateTime).TotalSeconds;
        GameLog.Debug($"OnAppStateChanged {away} resumeCanShow {resumeCanShow} pauseOnOther {pauseOnOther}");
        GameLog.Debug($"OnAppStateChanged paused {paused} timeScale {Time.Scale}");
    }

    protected override void OnCreate() => lastDateTime = Time.Now;

    private void OfferAdBreak()
    {
        // Early in the splash there is nowhere to open it. In a run it would end just as the tiles move again.
        if (!UIRoot.Exists || IsAdShowing || GamePlay.Instance is { IsUnderWay: true })
            return;

        if (NativeAdManager.IsIntersReady() || mainAdn.hasOpenAd())
            GlobalFunc.OpenWnd<AdBreakWnd>();
    }

    private sealed class OpenAdFlags
    {
        public bool CanShowOnStart;
        public bool PauseOnOther;
    }
}
