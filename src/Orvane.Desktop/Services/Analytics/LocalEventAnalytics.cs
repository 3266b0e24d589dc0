/*
 * Writes events and user properties to the journal under the "event" service, with Track as the
 * one way in for events. Start must come before EnableAutomaticEvents, since it finds out whether
 * this is a new install, which decides if the install event is sent.
 */
using Orvane.Services;

namespace Orvane.Desktop;

/// <summary>Event analytics that goes to the journal.</summary>
internal sealed class LocalEventAnalytics(AnalyticsJournal journal) : IEventAnalytics, IDisposable
{
    private const string Service = "event";
    private const string IdKey = "analytics_id";

    private IReadOnlyDictionary<string, object> superProperties = new Dictionary<string, object>();
    private bool isNewInstall;
    private bool reportsByItself;
    private bool logs;

    public string DeviceId => Prefs.GetString(IdKey);
    public string DistinctId => DeviceId;

    public void Start(string appId, string serverUrl, AnalyticsMode mode, TimeSpan utcOffset)
    {
        // Read before the id is stored; afterwards DeviceId is no longer empty and every run would
        // look like an old install.
        isNewInstall = DeviceId.Length == 0;
        if (isNewInstall)
            Prefs.SetString(IdKey, Guid.NewGuid().ToString("N"));
    }

    public void EnableLog(bool enable) => logs = enable;

    public void SetSuperProperties(IReadOnlyDictionary<string, object> properties) => superProperties = properties;

    public void EnableAutomaticEvents()
    {
        reportsByItself = true;
        App.Current.Faulted += ReportCrash;
        if (isNewInstall)
            Track("auto_app_install");
        Track("auto_app_start");
    }

    public void Track(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        if (logs)
            Log.Info("[Analytics] " + name);
        // Super properties go first, so an event's own property of the same name replaces theirs
        // in the journal's copy.
        journal.Event(Service, name, properties == null ? superProperties : superProperties.Concat(properties));
    }

    public void UserSet(string name, object value) => journal.UserProperty(Service, name, value);

    /// <summary>
    /// Tracks a last event, so the journal must still be open when this runs.
    /// </summary>
    public void Dispose()
    {
        App.Current.Faulted -= ReportCrash;
        if (reportsByItself)
            Track("auto_app_end");
    }

    /// <summary>Only the first fault is reported: one in an update comes again on every frame.</summary>
    private void ReportCrash(Exception error)
    {
        App.Current.Faulted -= ReportCrash;
        Track("auto_app_crash", new Dictionary<string, object> { ["reason"] = error.Message });
    }
}
