namespace Orvane.Engine;

/// <summary>
/// The app's time: real, scaled, smoothed and in fixed steps. It keeps pace with the audio device, and the smoothed
/// steps add up to it, so what moves by either cannot drift from the music.
/// </summary>
public sealed class GameClock
{
    public const float FixedStep = 0.02f;

    /// <summary>After a stall only this many fixed steps are made up for.</summary>
    private const int MaxFixedSteps = 8;

    /// <summary>The share of a gap to the audio device that is closed per second: slow enough to hide its jitter.</summary>
    private const double FollowRate = 2;

    /// <summary>Following the device never makes a frame longer or shorter by more than this share.</summary>
    private const double MaxSlew = 0.05;

    /// <summary>A gap of a few samples is rounding, not drift.</summary>
    private const double NegligibleLead = 1e-4;

    /// <summary>How fast smoothing pays back what it withheld: all but a few per cent within eight frames.</summary>
    private const double PaybackRate = 25;

    private const double UsualFrameWeight = 0.1;

    private double fixedDebt;
    private double usualFrame = 1.0 / 60;
    private double withheld;

    public float Scale { get; set; } = 1;
    public long FrameCount { get; private set; }
    public double RealTime { get; private set; }
    public double GameTime { get; private set; }
    public float RealDelta { get; private set; }
    public float Delta { get; private set; }
    public float SmoothDelta { get; private set; }
    public float SmoothLag => (float)withheld;

    /// <summary>The seconds by which the audio device is ahead of this frame; 0 without one.</summary>
    public double AudioLead { get; private set; }

    /// <param name="audioLead">The seconds by which the audio device would be ahead after a plain step.</param>
    internal void Advance(double realDelta, double audioLead)
    {
        double slew = Math.Abs(audioLead) > NegligibleLead
            ? Math.Clamp(audioLead * FollowRate, -MaxSlew, MaxSlew) * Math.Min(realDelta, 1 / FollowRate)
            : 0;
        realDelta += slew;
        AudioLead = audioLead - slew;

        double delta = realDelta * Scale;
        FrameCount++;
        RealTime += realDelta;
        GameTime += delta;
        RealDelta = (float)realDelta;
        Delta = (float)delta;
        SmoothDelta = Smooth(delta, realDelta);
        fixedDebt = Math.Min(fixedDebt + delta, MaxFixedSteps * FixedStep);
    }

    internal bool TakeFixedStep()
    {
        if (fixedDebt < FixedStep)
            return false;

        fixedDebt -= FixedStep;
        return true;
    }

    private float Smooth(double delta, double realDelta)
    {
        // One slow frame says little about the next.
        usualFrame = double.Lerp(usualFrame, Math.Min(realDelta, 2 * usualFrame), UsualFrameWeight);

        withheld += delta;
        double payback = 1 - Math.Exp(-PaybackRate * realDelta);
        double expected = Math.Min(usualFrame * Scale, 2 * delta);
        float smooth = delta > 0 ? (float)Math.Max(double.Lerp(expected, withheld, payback), 0) : 0;
        withheld -= smooth;
        return smooth;
    }
}
