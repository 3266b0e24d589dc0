/*
 * Exposes the player's options and a few flags as static properties over Prefs; no copy is kept
 * here, so a read gives what Prefs holds at that moment. On/off values pass through GetSwitch and
 * SetSwitch, which write 1 or 0, while latency is a float and the country uses the PrefsType
 * accessors. The literal keys belong to the save: changing one sends that option back to its
 * default.
 */
namespace Orvane.Core;

public sealed partial class GameDataManager
{
    public const string LatencyKey = "setting_latency_time";

    public const float DefaultLatencyTime = -0.17f;

    public static bool Vibrate
    {
        get => GetSwitch("vibrate_on", byDefault: true);
        set => SetSwitch("vibrate_on", value);
    }

    public static bool sfx_on
    {
        get => GetSwitch("sfx_on", byDefault: true);
        set => SetSwitch("sfx_on", value);
    }

    public static bool music_on
    {
        get => GetSwitch("music_on", byDefault: true);
        set => SetSwitch("music_on", value);
    }

    public static bool IsAutoPlayOn
    {
        get => GetSwitch("IsAutoPlay", byDefault: false);
        set => SetSwitch("IsAutoPlay", value);
    }

    /// <summary>The audio latency offset, in seconds.</summary>
    public static float LatencyTime
    {
        get => Prefs.GetFloat(LatencyKey, DefaultLatencyTime);
        set => Prefs.SetFloat(LatencyKey, value);
    }

    /// <summary>In upper case; empty until the country look-up has answered.</summary>
    public static string CountryCode
    {
        get => GetString(PrefsType.countryCode);
        set => SetString(PrefsType.countryCode, value);
    }

    public static bool IsTestAd
    {
        // Stays on until a 0 is stored, which LoadRemoteConfig does when the reply turns TestAd
        // off.
        get => GetSwitch("IsTestAd", byDefault: true);
        set => SetSwitch("IsTestAd", value);
    }

    /// <summary>Stored as the remote configuration gives it, but never in force.</summary>
    public static bool IsTestSong
    {
        get => false;
        set => SetSwitch("IsTestSong", value);
    }

    public static bool ReportDay2Open
    {
        get => GetSwitch("ReportDay2Open", byDefault: false);
        set => SetSwitch("ReportDay2Open", value);
    }

    /// <summary>
    /// The default counts only while nothing is stored; a stored number other than 1 reads as off.
    /// </summary>
    private static bool GetSwitch(string key, bool byDefault) => Prefs.GetInt(key, byDefault ? 1 : 0) == 1;

    private static void SetSwitch(string key, bool on) => Prefs.SetInt(key, on ? 1 : 0);
}
