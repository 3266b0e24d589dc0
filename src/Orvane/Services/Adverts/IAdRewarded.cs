namespace Orvane.Services;

/// <summary>Whoever asks for a rewarded advert. It hears at most once per request.</summary>
public interface IAdRewarded
{
    void OnAdRewarded(bool rewarded, AdType type);
}
