/*
 * Gives game code static calls that report events, page views and user properties. FireEvent and
 * SetPage do nothing unless an instance is in the scene, while GameEvent, LogEvent and SetProperty
 * do not look for one. The event methods end in LogEvent, which passes the event to
 * AppAnalyticsSdk, where it waits if analytics is not ready. The level methods stand apart and
 * only write to the log.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Services;

/// <summary>The game's entry to product analytics and attribution.</summary>
public sealed partial class AppAnalyticsHelper : Component
{
    private string page = "";

    public static AppAnalyticsHelper? Instance => Scenes.Single<AppAnalyticsHelper>();

    /// <summary>The page that the player is on, in lower case.</summary>
    public static string pageId => Instance?.page ?? "";

    public static void FireEvent(Event_Type type, Dictionary<string, object>? data = null) => FireEvent(type.ToString(), data);

    public static void FireEvent(string type, Dictionary<string, object>? data = null)
    {
        if (Instance != null)
            LogEvent(type, data);
    }

    public static void GameEvent(Event_Type eventName, Dictionary<string, object>? param = null) =>
        LogEvent("game_" + eventName.ToString().ToLowerInvariant(), param);

    /// <summary>Fires an event whose first parameter is the song.</summary>
    public static void SongEvent(Event_Type type, int songId, Dictionary<string, object>? data = null)
    {
        var parameters = new Dictionary<string, object> { ["song_id"] = songId };
        // Entries are copied over the song, so a "song_id" in data replaces songId. Null data adds
        // nothing.
        foreach (var (key, value) in data ?? [])
            parameters[key] = value;
        FireEvent(type, parameters);
    }

    /// <param name="report">Whether to send the page view as well.</param>
    public static void SetPage(string location, bool report = true, Dictionary<string, object>? param = null)
    {
        if (Instance is not { } helper)
            return;

        // The page changes even when report is false. The event name is built from the stored
        // form, so SetPage("Main") sends "page_main".
        helper.page = location.ToLowerInvariant();
        if (report)
            LogEvent("page_" + helper.page, param);
    }

    public static void SetProperty(string key, string value) => AppAnalyticsSdk.SetProperty(key, value);

    public static void SetProperty(Dictionary<string, string> properties)
    {
        foreach (var (key, value) in properties)
            SetProperty(key, value);
    }

    public static void LogEvent(string name, Dictionary<string, object>? param = null)
    {
        AppAnalyticsSdk.LogEvent(name, param);
        // The event has been handed on by now, so a higher log level saves the work of building
        // the line and loses no event.
        if (GameLog.DebugLevel > EDebugLevel.Debug)
            return;

        // Values become text first because EventTextFormat can serialise only a dictionary of
        // strings to strings.
        var texts = param?.ToDictionary(entry => entry.Key, entry => AppAnalyticsSdk.ToText(entry.Value));
        var line = texts == null ? "Name " + name : name + JsonSerializer.Serialize(texts, EventTextFormat.Default.DictionaryStringString);
        GameLog.Debug("(Gamelog) 上报事件 Event Object " + line);
    }

    public static void StartLevel(string level) => Log.Info("level_start " + level);

    public static void FailLevel(string level) => Log.Info("level_failure_level " + level);

    public static void FinishLevel(string level) => Log.Info("level_finish_level " + level);
}

/// <summary>An event's texts as the log shows them, in a JSON form worked out at build time.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class EventTextFormat : JsonSerializerContext;
