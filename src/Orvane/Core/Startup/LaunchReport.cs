/*
 * Sends the analytics events and user properties that describe a launch. SplashScene calls Started
 * before it loads the content, MenuEntered once the first screen is chosen, and Entered after the
 * splash has faded. Events go through Fire, which adds the launch type beside the caller's own
 * value.
 */
namespace Orvane.Core;

/// <summary>What analytics hears of a launch.</summary>
internal static class LaunchReport
{
    private const double MegabytesPerGigabyte = 1024;

    private static string LaunchType => $"{(int)GameDataManager.ApplicationLaunchType}";

    private static int IsNew => GameDataManager.UserIsNew ? 1 : 0;

    public static void Started()
    {
        // Rounds up to whole gigabytes: 3700 / 1024 is about 3.61 and is reported as 4.
        int memory = (int)Math.Ceiling(GameDataManager.MemoryRam / MegabytesPerGigabyte);
        Fire(Event_Type.app_start, "user_new", IsNew);
        Fire(Event_Type.device_ram, "memory", memory);
        GameLog.Debug("[ABTestName] Name Is " + GameDataManager.ABTestName);
        AppAnalyticsHelper.SetProperty("ab_test", GameDataManager.ABTestName);
        AppAnalyticsHelper.SetProperty("device_ram", $"{memory}");
        AppAnalyticsHelper.SetConverstion();
    }

    /// <summary>
    /// SplashScene calls this after the day roll, so IsNew compares today with the day of the first
    /// launch.
    /// </summary>
    public static void MenuEntered()
    {
        AppAnalyticsHelper.SetProperty("launch_type", LaunchType);
        AppAnalyticsHelper.SetProperty("user_type", $"{IsNew}");
    }

    public static void Entered() => Fire(Event_Type.app_enter, "user_new", IsNew);

    private static void Fire(Event_Type type, string key, int value) =>
        AppAnalyticsHelper.FireEvent(type, new() { ["launch_type"] = LaunchType, [key] = value });
}
