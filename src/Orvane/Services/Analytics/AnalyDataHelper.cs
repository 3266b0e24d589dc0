/*
 * Sends events and user properties to Sdk.Events. Track either sends at once or stores the event
 * in the Backlog, depending on its initialised flag. Start configures the service, hands its
 * identity to attribution and mediation, sets the flag and then replays what was stored.
 */
namespace Orvane.Services;

/// <summary>The game's entry to event analytics. Events wait, in order, until the service has been started.</summary>
public sealed class AnalyDataHelper : Component
{
    public bool enableLog;
    public AnalyticsMode mode;

    /// <summary>
    /// Reached without an instance, so that Track can be called before the component has started.
    /// </summary>
    private static Backlog State => App.Shared<Backlog>();

    public static void Track(EventName eventName, Dictionary<string, object>? properties = null) =>
        Track(eventName.ToString(), properties);

    public static void Track(string eventName, Dictionary<string, object>? properties = null)
    {
        if (State.initialised)
            Sdk.Events.Track(eventName, properties);
        else
            State.reportDatas.Add(new ReportBuffer(eventName, properties));
    }

    /// <inheritdoc cref="UserSet(string, object)"/>
    public static void UserSet(EventName eventName, object data) => UserSet(eventName.ToString(), data);

    /// <summary>Sets a user property. Unlike an event, it does not wait for the start.</summary>
    public static void UserSet(string name, object data) => Sdk.Events.UserSet(name, data);

    protected override void Start()
    {
        StartService();
        ShareIdentity();
        // Must come before the replay: with the flag unset, Track would add to reportDatas while
        // the loop below walks it, which throws.
        State.initialised = true;

        UserSet("user_lt", GameDataManager.UserRetentionDay);
        UserSet("user_ab", GameDataManager.ABTestName);
        UserSet("user_ram", Device.MemoryMegabytes);

        foreach (var (eventName, datas) in State.reportDatas)
            Track(eventName, datas);
        State.reportDatas.Clear();
    }

    /// <summary>
    /// Needs the service started, as it reads its DistinctId. The parameter is added before
    /// attribution starts, so that it is there from the beginning.
    /// </summary>
    private static void ShareIdentity()
    {
        var distinctId = Sdk.Events.DistinctId;
        Sdk.Attribution.AddGlobalCallbackParameter("ta_distinct_id", distinctId);
        Sdk.Attribution.Start();
        Sdk.Mediation.UserId = distinctId;
    }

    private void StartService()
    {
        var (service, account) = (Sdk.Events, GameSettings.Current.Analytics);
        service.Start(account.AppId, account.ServerUrl, mode, App.Current.Platform.Now.Offset);
        service.ShareIdentityWithAttribution();
        service.EnableLog(enableLog);

        GameDataManager.UpdateLastGamePlayed();
        // Super properties go out with each later event, so they are set before automatic events
        // are enabled and before the backlog is replayed.
        service.SetSuperProperties(new Dictionary<string, object>
        {
            ["abTest"] = GameDataManager.ABTestName,
            ["memoryRam"] = Device.MemoryMegabytes,
            ["lt"] = GameDataManager.UserRetentionDay,
        });
        service.EnableAutomaticEvents();
        Log.Info("DeviceId   " + service.DeviceId);
    }

    private sealed class Backlog
    {
        public readonly List<ReportBuffer> reportDatas = [];
        public bool initialised;
    }
}
