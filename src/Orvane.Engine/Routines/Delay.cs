namespace Orvane.Engine;

/// <summary>Delayed calls. Each comes in a later frame, unless the routine that is returned is stopped first.</summary>
public static class Delay
{
    public static Routine Call(float seconds, Action action) => Routine.Start(Steps(Wait.Seconds(seconds), action));

    /// <summary>Unlike <see cref="Call"/>, this comes even while the time scale is 0.</summary>
    public static Routine CallInRealTime(float seconds, Action action) => Routine.Start(Steps(Wait.RealSeconds(seconds), action));

    private static IEnumerator<Wait> Steps(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
