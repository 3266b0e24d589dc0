namespace Orvane.Services;

/// <summary>A social network's app events.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    /// <summary>Calls back on the main thread, in a later frame, whether or not it succeeded.</summary>
    void Initialize(Action done);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null);
}
