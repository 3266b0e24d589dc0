namespace Orvane.Core;

/// <summary>Haptic feedback. On a device without a vibrator it comes to nothing.</summary>
public static class Vibration
{
    private const double LeastGapSeconds = 0.03;
    private const int DefaultMilliseconds = 500;
    private const int DelayedMilliseconds = 15;

    /// <summary>Vibrates unless the player turned that off or the last vibration has only just begun.</summary>
    public static void Vibrate(int milliseconds)
    {
        var last = App.Shared<LastVibration>();
        if (!GameDataManager.Vibrate || Time.RealTime - last.RealTime < LeastGapSeconds)
            return;

        last.RealTime = Time.RealTime;
        Device.Vibrate(milliseconds);
    }

    /// <summary>Vibrates whatever the setting.</summary>
    public static void Vibrate() => Device.Vibrate(DefaultMilliseconds);

    public static void Cancel() => Device.Vibrate(0);

    /// <summary>Gives a short vibration at the end of so many frames.</summary>
    public static void VibrateDelay(int frames) => Routine.Start(VibrateAfter(frames));

    private static IEnumerator<Wait> VibrateAfter(int frames)
    {
        for (var left = frames; left > 0; left--)
            yield return Wait.EndOfFrame;
        Vibrate(DelayedMilliseconds);
    }

    private sealed class LastVibration
    {
        public double RealTime = -1;
    }
}
