namespace Orvane.Core;

/// <summary>Whole seconds since 1970 began, to and from a date-time taken as UTC.</summary>
public static class EpochTime
{
    public static long ToEpochTime(this DateTime time) => (long)(time - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ToDateTimeFromEpoch(this long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);
}
