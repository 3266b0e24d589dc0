namespace Orvane.Engine;

/// <summary>What a routine yields to say when it wants to go on. Waits for frames and times allocate nothing.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Goes on in the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Goes on once the frame is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Unlike <see cref="Seconds"/>, this runs on while the time scale is 0.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Goes on at once if the condition holds, and otherwise asks again every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Goes on when another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);
}

internal enum WaitKind { Frame, EndOfFrame, GameTime, RealTime, Condition, Steps }
