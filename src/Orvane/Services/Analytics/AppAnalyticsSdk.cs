/*
 * Stands between the game and the product analytics service, which may be used only after its
 * dependency check succeeds. Until then LogEvent and SetProperty store their input in the shared
 * Backlog. When the check reports Available, InitializeAnalytics opens the gate and replays
 * events, then properties, through the same two methods.
 */
namespace Orvane.Services;

/// <summary>Starts product analytics, and holds back events and user properties until it is ready.</summary>
public sealed class AppAnalyticsSdk : Component
{
    private static Backlog State => App.Shared<Backlog>();

    /// <summary>
    /// Before initialisation the caller's dictionary itself is kept and is converted only at
    /// replay, so it must not be changed after the call.
    /// </summary>
    public static void LogEvent(string key, Dictionary<string, object>? datas = null)
    {
        if (State._anlyticsIntialize)
            Sdk.Product.LogEvent(key, datas?.ToDictionary(entry => entry.Key, entry => ToParameter(entry.Value)));
        else
            State._catchLogvents.Add(new ReportBuffer(key, datas));
    }

    public static void SetProperty(string key, string value)
    {
        if (!State._anlyticsIntialize)
        {
            // A later value replaces an earlier one under the same key, so one value per property
            // is replayed.
            State._catchProperty[key] = value;
            return;
        }

        GameLog.Debug($"[Analytics] SetProperty {key} {value}");
        Sdk.Product.SetUserProperty(key, value);
    }

    internal static string ToText(object value) => Convert.ToString(value, Const.cultureInfo) ?? "";

    protected override void Start()
    {
        GameLog.Debug("[Analytics] Checking dependencies");
        Sdk.Product.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available)
                InitializeAnalytics();
            else
                Log.Error($"[Analytics] Could not resolve the dependencies: {status}");
        });
    }

    /// <summary>
    /// Doubles and longs stay numbers. Other types, int among them, become text: a song_id of 7 is
    /// sent as "7".
    /// </summary>
    private static object ToParameter(object value) => value is double or long ? value : ToText(value);

    private static void InitializeAnalytics()
    {
        GameLog.Debug("[Analytics] Enabling collection");
        // This must come before the replay. Otherwise LogEvent would add to the list that is being
        // enumerated, and the loop would throw.
        State._anlyticsIntialize = true;
        Sdk.Product.EnableCollection();
        Sdk.Product.SetSessionTimeout(AppAnalyticsHelper.SessionTimeout);

        foreach (var (key, datas) in State._catchLogvents)
            LogEvent(key, datas);
        State._catchLogvents.Clear();

        foreach (var (key, value) in State._catchProperty)
            SetProperty(key, value);
        State._catchProperty.Clear();
    }

    private sealed class Backlog
    {
        public readonly OrderedDictionary<string, string> _catchProperty = [];
        public readonly List<ReportBuffer> _catchLogvents = [];
        public bool _anlyticsIntialize;
    }
}
