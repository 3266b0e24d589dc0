namespace Orvane.Services;

/// <summary>The campaign that an install is credited to.</summary>
public sealed record InstallAttribution(string AdGroup, string Campaign, string Network);

/// <summary>The service that ties installs and their revenue to campaigns.</summary>
public interface IAttribution
{
    void Start() { }

    /// <summary>Sets a parameter that travels with every later event.</summary>
    void AddGlobalCallbackParameter(string key, string value);

    /// <summary>Answers on the main thread, in a later frame.</summary>
    void GetAttribution(Action<InstallAttribution> answer);

    void TrackEvent(string token, IReadOnlyDictionary<string, string>? callbackParameters = null);

    void TrackRevenueEvent(string token, double amount, string currency);

    /// <param name="source">What the service calls the mediation that earned the revenue.</param>
    void TrackAdRevenue(string source, AdPayment payment, string currency);
}
