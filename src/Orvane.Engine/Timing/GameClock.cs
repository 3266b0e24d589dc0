namespace Orvane.Engine;

/// <summary>The app's time: real, scaled, smoothed and in fixed steps.</summary>
public sealed class GameClock
{
    public const float FixedStep = 0.02f;

    /// <summary>After a stall only this many fixed steps are made up for.</summary>
    private const int MaxFixedSteps = 8;

    private double fixedDebt;

    public float Scale { get; set; } = 1;
    public long FrameCount { get; private set; }
    public double RealTime { get; private set; }
    public double GameTime { get; private set; }
    public float RealDelta { get; private set; }
    public float Delta { get; private set; }
    public float SmoothDelta { get; private set; }

    internal void Advance(double realDelta)
    {
        double delta = realDelta * Scale;
        FrameCount++;
        RealTime += realDelta;
        GameTime += delta;
        RealDelta = (float)realDelta;
        SmoothDelta = Delta = (float)delta;
        fixedDebt = Math.Min(fixedDebt + delta, MaxFixedSteps * FixedStep);
    }

    internal bool TakeFixedStep()
    {
        if (fixedDebt < FixedStep)
            return false;

        fixedDebt -= FixedStep;
        return true;
    }
}
