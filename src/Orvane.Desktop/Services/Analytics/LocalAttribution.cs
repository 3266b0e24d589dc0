/*
 * Turns attribution calls into journal entries under the "attribution" service. The tracking
 * methods shape their arguments into properties and pass them to Record, which puts the global
 * parameters in front; a global parameter therefore reaches the events recorded after it was
 * added, not earlier ones.
 */
using Orvane.Services;

namespace Orvane.Desktop;

/// <summary>Attribution that goes to the journal, where an event bears its token as its name. Every install is organic.</summary>
internal sealed class LocalAttribution(AnalyticsJournal journal) : IAttribution
{
    private static readonly InstallAttribution Organic = new(AdGroup: "", Campaign: "", Network: "Organic");

    private readonly Dictionary<string, object> globalParameters = [];

    public void AddGlobalCallbackParameter(string key, string value) => globalParameters[key] = value;

    public void GetAttribution(Action<InstallAttribution> answer) => App.Current.Dispatcher.Post(() => answer(Organic));

    public void TrackEvent(string token, IReadOnlyDictionary<string, string>? callbackParameters = null) =>
        Record(token, callbackParameters?.ToDictionary(entry => entry.Key, object (entry) => entry.Value) ?? []);

    public void TrackRevenueEvent(string token, double amount, string currency) =>
        Record(token, new() { ["revenue"] = amount, ["currency"] = currency });

    public void TrackAdRevenue(string source, AdPayment payment, string currency) => Record("ad_revenue", new()
    {
        ["source"] = source,
        ["revenue"] = payment.Revenue,
        ["currency"] = currency,
        ["network"] = payment.Network,
        ["unit"] = payment.UnitId,
        ["placement"] = payment.Placement,
    });

    /// <summary>
    /// The journal copies the pairs in order and a later key overwrites an earlier one, so the
    /// event's own value wins: a global "currency" of "EUR" with an event's "USD" is written as
    /// "USD".
    /// </summary>
    private void Record(string name, Dictionary<string, object> properties) =>
        journal.Event("attribution", name, globalParameters.Concat(properties));
}
