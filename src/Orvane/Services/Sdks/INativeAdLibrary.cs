namespace Orvane.Services;

/// <summary>
/// The publisher's own advert library. It answers with JSON messages to <see cref="SdkCallback.OnMsgCallback"/>, on the main
/// thread and in a later frame.
/// </summary>
public interface INativeAdLibrary
{
    void InitAd();

    bool IsAvailableInters();

    void ShowSmartInters();

    bool IsAvailableNative();

    void ShowNative();

    bool IsAvailableInterstitial();

    void ShowInterstitial();
}
