namespace Orvane.Desktop;

/// <summary>Sleeps between frames, so that the game is calm also where the driver does not wait for the display.</summary>
internal sealed class FramePacer
{
    private const float FramesPerSecond = 60;

    /// <summary>Lets a display of 119.88 Hz count as twice 60.</summary>
    private const float Slack = 0.05f;

    private double nextFrame;

    /// <summary>A frame lasts a whole number of refreshes, for even motion: 144 Hz gives 72 frames a second.</summary>
    public void Wait(float refreshRate)
    {
        var period = refreshRate / FramesPerSecond + Slack >= 1
            ? MathF.Floor(refreshRate / FramesPerSecond + Slack) / refreshRate
            : 1 / FramesPerSecond;
        nextFrame = Math.Max(nextFrame + period, HostTime.Now);
        HostTime.SleepUntil(nextFrame);
    }
}
