namespace Orvane.Engine;

/// <summary>The running app's clock and calendar. Times are in seconds and do not change within a frame.</summary>
public static class Time
{
    public const float FixedDelta = GameClock.FixedStep;

    /// <summary>How fast game time runs; 0 stops it. Real time is not affected.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;

    /// <summary><see cref="Delta"/> without its jitter. Over time both add up to the same.</summary>
    public static float SmoothDelta => Clock.SmoothDelta;

    /// <summary>The game time that has passed but that <see cref="SmoothDelta"/> has yet to hand out.</summary>
    public static float SmoothLag => Clock.SmoothLag;

    public static double GameTime => Clock.GameTime;

    /// <summary>Time spent in the foreground since the start.</summary>
    public static double RealTime => Clock.RealTime;

    public static long FrameCount => Clock.FrameCount;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Current.Platform.Now.DateTime;

    public static DateTime UtcNow => App.Current.Platform.Now.UtcDateTime;

    private static GameClock Clock => App.Current.Clock;
}
