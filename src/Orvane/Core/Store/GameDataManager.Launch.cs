namespace Orvane.Core;

public sealed partial class GameDataManager
{
    private const string NoVersion = "empty";
    private const string ABTestKey = "ab_test_name";

    // Spelled out, because the culture's own patterns differ between releases of the system's locale data.
    private const string DateFormat = "M/d/yyyy";
    internal const string DateTimeFormat = DateFormat + " h:mm:ss tt";

    private ApplicationLaunchTypes? launchType;

    /// <summary>Worked out on the first read of a run, which also stores this version for the next run to compare with.</summary>
    public static ApplicationLaunchTypes ApplicationLaunchType => Instance.launchType ??= RecordLaunch();

    /// <summary>The player's A/B group: "A" of the version first installed, and "X" of any version updated to.</summary>
    public static string ABTestName
    {
        get
        {
            var group = Prefs.GetString(ABTestKey, "");
            if (!group.Contains(Const.AppVersion))
                ABTestName = group = Const.AppVersion + (group.Length == 0 ? "_A" : "_X");
            return group;
        }

        set => Prefs.SetString(ABTestKey, value);
    }

    public static DateTime UserFirstGamePlayedDate
    {
        get => GetDate(PrefsType.UserFirstGamePlayedDate);
        set => SetString(PrefsType.UserFirstGamePlayedDate, value.ToString(DateTimeFormat, Const.cultureInfo));
    }

    /// <summary>The day of the last start or resume.</summary>
    public static DateTime UserLastGamePlayedDate => GetDate(PrefsType.UserLastGamePlayedDate);

    /// <summary>A player is new throughout the day of the first launch.</summary>
    public static bool UserIsNew => UserLastGamePlayedDate.Date == UserFirstGamePlayedDate.Date;

    public static bool HasPass24Hours => SinceFirstLaunch > TimeSpan.FromDays(1);

    private static TimeSpan SinceFirstLaunch => Time.Now - UserFirstGamePlayedDate;

    public static bool IsABTestName(string name) => ABTestName == $"{Const.AppVersion}_{name}";

    /// <summary>The day roll: on a new day, today's count of runs starts again.</summary>
    public static void UserUpdateLastGamePlayDate()
    {
        var today = Time.Now.ToString(DateFormat, Const.cultureInfo);
        if (GetString(PrefsType.UserLastGamePlayedDate) == today)
            return;

        UserDayTotalGamesPlayed = 0;
        SetString(PrefsType.UserLastGamePlayedDate, today);
    }

    /// <summary>Raises the retention day to the whole days since the first launch.</summary>
    public static void UpdateLastGamePlayed()
    {
        var days = SinceFirstLaunch.Days;
        if (days <= UserRetentionDay)
            return;

        UserRetentionDay = days;
        AppAnalyticsHelper.SetProperty("user_retention_day", $"{days}");
        GameLog.Debug("[Event] UpdateLastGamePlayed");
    }

    private static ApplicationLaunchTypes RecordLaunch()
    {
        var lastVersion = GetString(PrefsType.AppVersion, NoVersion);
        SetString(PrefsType.AppVersion, Const.AppVersion);
        return lastVersion == NoVersion ? ApplicationLaunchTypes.FirstLaunch
            : lastVersion == Const.AppVersion ? ApplicationLaunchTypes.NormalLaunch
            : ApplicationLaunchTypes.FirstLaunchAfterUpdate;
    }

    /// <summary>A stored date; now when there is none. One that does not parse is deleted.</summary>
    private static DateTime GetDate(PrefsType type)
    {
        if (DateTime.TryParse(GetString(type), Const.cultureInfo, out var date))
            return date;

        Prefs.Delete(type.ToString());
        return Time.Now;
    }
}
