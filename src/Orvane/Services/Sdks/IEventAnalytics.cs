namespace Orvane.Services;

public enum AnalyticsMode { NORMAL, DEBUG, DEBUG_ONLY }

/// <summary>The service that follows what a player does, event by event.</summary>
public interface IEventAnalytics
{
    string DeviceId { get; }

    /// <summary>The player's identity, which the other services are told as well.</summary>
    string DistinctId { get; }

    void Start(string appId, string serverUrl, AnalyticsMode mode, TimeSpan utcOffset);

    void ShareIdentityWithAttribution() { }

    void EnableLog(bool enable);

    /// <summary>Sets what travels with every later event.</summary>
    void SetSuperProperties(IReadOnlyDictionary<string, object> properties);

    /// <summary>Lets the service report the app's install, start, end and crashes by itself.</summary>
    void EnableAutomaticEvents();

    void Track(string name, IReadOnlyDictionary<string, object>? properties);

    /// <summary>Works before <see cref="Start"/> too.</summary>
    void UserSet(string name, object value);
}
