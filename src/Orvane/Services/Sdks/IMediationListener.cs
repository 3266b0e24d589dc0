namespace Orvane.Services;

/// <summary>What <see cref="IMediation"/> reports: on the main thread, and never inside the call that caused it.</summary>
public interface IMediationListener
{
    void OnInitialized();

    void OnLoaded(AdUnit unit);

    void OnLoadFailed(AdUnit unit, string error);

    void OnDisplayed(AdUnit unit);

    void OnDisplayFailed(AdUnit unit, string error);

    void OnClicked(AdUnit unit);

    void OnRewardReceived(AdUnit unit);

    void OnHidden(AdUnit unit);

    void OnRevenuePaid(AdUnit unit, AdPayment payment);
}
