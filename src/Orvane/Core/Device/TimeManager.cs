namespace Orvane.Core;

/// <summary>The clock of daily features: a server's once it has been given, and until then the device's.</summary>
public sealed class TimeManager : Component
{
    private DateTime? serverTime;
    private double serverTimeUpdateRealtimeSinceStartup;

    /// <summary>Null when no loaded scene holds one.</summary>
    public static TimeManager? Instance => Scenes.Single<TimeManager>();

    private DateTime? ServerNow => serverTime?.AddSeconds(Time.RealTime - serverTimeUpdateRealtimeSinceStartup);

    public void SetTimeFromServer(DateTime time) => (serverTime, serverTimeUpdateRealtimeSinceStartup) = (time, Time.RealTime);

    public DateTime GetServerLocalTime() => ServerNow ?? Time.Now;

    /// <summary>The seconds since 1970 began, to the nearest.</summary>
    public long GetNowSeconds() => ConvertDateTimeToNowSeconds(ServerNow ?? Time.UtcNow);

    /// <summary>The days since 1970 began by the device's clock, to the nearest.</summary>
    public int GetNowDays() => (int)Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalDays);

    public long ConvertDateTimeToNowSeconds(DateTime time) => (long)Math.Round((time - DateTime.UnixEpoch).TotalSeconds);

    protected override void OnCreate()
    {
        if (Instance != this)
            Node.DestroyNow();
    }
}
