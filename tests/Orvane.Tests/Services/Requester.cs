namespace Orvane.Tests.Services;

/// <summary>Asks for rewarded adverts, and remembers every answer.</summary>
internal sealed class Requester : IAdRewarded
{
    public List<bool> Answers { get; } = [];

    public bool Ask() => GlobalFunc.ShowRewardAd(AdType.Hearts, this);

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        Assert.Equal(AdType.Hearts, type);
        Answers.Add(rewarded);
    }
}
