/*
 * Passes events and user properties to the journal under the "product" service. Events are
 * dropped, not queued, until EnableCollection is called, whereas user properties are written
 * regardless.
 */
using Orvane.Services;

namespace Orvane.Desktop;

/// <summary>Product analytics that goes to the journal.</summary>
internal sealed class LocalProductAnalytics(AnalyticsJournal journal) : IProductAnalytics
{
    private const string Service = "product";

    private bool collects;

    public void CheckDependencies(Action<DependencyStatus> answer) =>
        App.Current.Dispatcher.Post(() => answer(DependencyStatus.Available));

    public void EnableCollection() => collects = true;

    /// <summary>
    /// Null parameters are fine: the journal writes an empty set.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (collects)
            journal.Event(Service, name, parameters);
    }

    public void SetUserProperty(string name, string value) => journal.UserProperty(Service, name, value);
}
