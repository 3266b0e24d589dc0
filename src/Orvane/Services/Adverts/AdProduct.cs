namespace Orvane.Services;

/// <summary>Makes its node's button offer something for a rewarded advert.</summary>
public sealed class AdProduct : Component, IAdRewarded
{
    public AdType requestType;
    public Action<AdType>? onFinishCallback;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (rewarded)
            onFinishCallback?.Invoke(requestType);
    }

    protected override void Start() => Node.Require<Button>().Clicked += () => GlobalFunc.ShowRewardAd(requestType, this);
}
