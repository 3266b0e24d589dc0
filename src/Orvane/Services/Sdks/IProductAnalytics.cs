namespace Orvane.Services;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>The service that counts pages, songs and revenue.</summary>
public interface IProductAnalytics
{
    /// <summary>Answers on the main thread, in a later frame. Nothing else may be asked before the answer is "available".</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    void EnableCollection();

    void SetSessionTimeout(TimeSpan timeout) { }

    /// <param name="parameters">Each value is a double, a long or a string.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetUserProperty(string name, string value);
}
