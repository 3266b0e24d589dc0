/*
 * Tracks one loaded house advert with a flag and reports what happens to it as JSON messages to
 * SdkCallback. InitAd loads, a show spends the advert on the stage, and closing the screen reports
 * the hide and loads again, so the game need not ask for the next one.
 */
using System.Text.Json.Nodes;
using Orvane.Core;
using Orvane.Services;

namespace Orvane.Desktop;

/// <summary>A native library that holds one house advert at a time, and serves it as any of its three kinds.</summary>
internal sealed class LocalNativeAds(HouseAdStage stage, HouseAdOffer offer) : INativeAdLibrary
{
    private const string Interstitial = "interstitial";
    private const string Native = "native";

    private bool isLoaded;

    private bool IsReady => isLoaded && stage.IsFree;

    /// <summary>
    /// The flag changes inside the posted action, so availability stays as it was until the
    /// dispatcher runs it.
    /// </summary>
    public void InitAd() => App.Current.Dispatcher.Post(() =>
    {
        isLoaded = offer.Fill;
        Send(isLoaded ? MsgType.AD_LOAD_SUCCESS : MsgType.AD_LOAD_FAIL, Interstitial);
    });

    public bool IsAvailableInters() => IsReady;

    public bool IsAvailableNative() => IsReady;

    public bool IsAvailableInterstitial() => IsReady;

    public void ShowSmartInters() => Show(Interstitial);

    public void ShowNative() => Show(Native);

    public void ShowInterstitial() => Show(Interstitial);

    private void Show(string kind)
    {
        if (!IsReady)
            return;

        // Spent before the stage opens, so one load gives one show; a further call returns without
        // a message.
        isLoaded = false;
        var screen = stage.Show(isRewarded: false);
        screen.Clicked += () => Send(MsgType.AD_CLICK, kind);
        screen.Closed += _ =>
        {
            Send(MsgType.AD_HIDE, kind);
            InitAd();
        };
        Send(MsgType.AD_SHOW, kind);
        Send(MsgType.AD_REVENUE, kind);
    }

    private void Send(MsgType type, string kind)
    {
        var message = new JsonObject
        {
            ["type"] = (int)type,
            ["revenue"] = offer.Revenue,
            ["instType"] = kind,
            ["adNetwork"] = HouseAdStage.Network,
            ["adUnitId"] = $"{HouseAdStage.Network}_{kind}",
            ["displayName"] = kind,
        };
        App.Current.Dispatcher.Post(() => SdkCallback.Instance.OnMsgCallback(message.ToJsonString()));
    }
}
