/*
 * Records social app events in the journal, whether or not Initialize has run.
 */
using Orvane.Services;

namespace Orvane.Desktop;

/// <summary>Social app events that go to the journal.</summary>
internal sealed class LocalSocialEvents(AnalyticsJournal journal) : ISocialEvents
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The flag is set before the callback, so done already sees IsInitialized as true.
    /// </summary>
    public void Initialize(Action done) => App.Current.Dispatcher.Post(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => LogAppEvent("activate_app");

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null)
    {
        // A copy, so adding valueToSum leaves the caller's dictionary alone.
        var properties = parameters?.ToDictionary() ?? [];
        if (valueToSum is { } value)
            properties["valueToSum"] = value;
        journal.Event("social", name, properties);
    }
}
