namespace Orvane.Core;

/// <summary>Haptic feedback. On a device without a vibrator it comes to nothing.</summary>
public static class Vibration
{
    private const double LeastGapSeconds = 0.03;
    private const int DefaultMilliseconds = 500;
    private const int DelayedMilliseconds = 15;

    private static Motor State => App.Shared<Motor>();

    /// <summary>Vibrates unless the player turned that off or the last vibration has only just begun.</summary>
    public static void Vibrate(int milliseconds)
    {
        if (!GameDataManager.Vibrate || Time.RealTime - State.LastVibrateTime < LeastGapSeconds)
            return;

        State.LastVibrateTime = Time.RealTime;
        Device.Vibrate(milliseconds);
    }

    /// <summary>Vibrates whatever the setting.</summary>
    public static void Vibrate() => Device.Vibrate(DefaultMilliseconds);

    /// <summary>Rests and vibrates in turn, by milliseconds, then repeats from the given index unless that is -1.</summary>
    public static void Vibrate(int[] pattern, int repeat)
    {
        if (!GameDataManager.Vibrate)
            return;

        State.Pattern?.Stop();
        State.Pattern = Routine.Start(Play(pattern, repeat));
    }

    public static void Cancel()
    {
        State.Pattern?.Stop();
        Device.Vibrate(0);
    }

    /// <summary>Gives a short vibration at the end of so many frames.</summary>
    public static void VibrateDelay(int frames) => Routine.Start(VibrateAfter(frames));

    private static IEnumerator<Wait> VibrateAfter(int frames)
    {
        for (var left = frames; left > 0; left--)
            yield return Wait.EndOfFrame;
        Vibrate(DelayedMilliseconds);
    }

    private static IEnumerator<Wait> Play(int[] pattern, int repeat)
    {
        for (var step = 0; step >= 0 && step < pattern.Length; step = step + 1 < pattern.Length ? step + 1 : repeat)
        {
            if (int.IsOddInteger(step))
                Device.Vibrate(pattern[step]);
            yield return Wait.RealSeconds((float)pattern[step] / TimeSpan.MillisecondsPerSecond);
        }
    }

    private sealed class Motor
    {
        public double LastVibrateTime = -1;
        public Routine? Pattern;
    }
}
