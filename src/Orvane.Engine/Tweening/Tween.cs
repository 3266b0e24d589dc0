namespace Orvane.Engine;

public enum LoopMode { Restart, Yoyo }

/// <summary>A change over time. It plays from the moment it is made, and ends with its target.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float elapsed;
    private float delay;
    private int loops = 1;
    private int shownLoop;
    private LoopMode loopMode;
    private bool usesRealTime;
    private bool isKept;
    private bool isPaused;
    private Action? completed;

    private protected Tween(Entity? target)
    {
        Target = target;
        App.Current.Tweens.Add(this);
    }

    public bool IsComplete { get; private set; }

    public bool IsPlaying => !IsKilled && !IsComplete && !isPaused;

    internal Entity? Target { get; }
    internal bool IsKilled { get; private set; }

    /// <summary>A sequence has taken over, so the app no longer advances this tween.</summary>
    internal bool IsNested { get; set; }

    /// <summary>From being made to being complete.</summary>
    internal float Length => delay + (loops == Forever ? float.PositiveInfinity : Duration * loops);

    /// <summary>The length of one loop.</summary>
    private protected abstract float Duration { get; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Drives any value from its getter's answer, at the moment the tween begins, to another.</summary>
    public static Tween To(Entity? target, Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<(Func<float> Get, Action<float> Set), float>(
            target, (get, set), to, duration, access => access.Get(), (access, value) => access.Set(value), float.Lerp);

    /// <summary>Hands the eased progress, 0 to 1, to a callback.</summary>
    public static Tween Progress(Entity? target, float duration, Action<float> step) => To(target, () => 0, step, 1, duration);

    /// <summary>The curve of the motion; <see cref="Ease.OutQuad"/> unless set.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays so many times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Plays on while the time scale is 0.</summary>
    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Outlives its completion, so that <see cref="Restart"/> can play it again without allocating.</summary>
    public Tween Kept()
    {
        isKept = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public Tween Pause()
    {
        isPaused = true;
        return this;
    }

    public void Resume() => isPaused = false;

    public void Restart()
    {
        (elapsed, isPaused) = (0, false);
        Rewind();
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => IsKilled = true;

    internal void Advance()
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (!IsPlaying)
            return;

        elapsed += usesRealTime ? Time.RealDelta : Time.Delta;
        Seek(elapsed);
        if (IsComplete && !isKept)
            Kill();
    }

    internal virtual void Rewind() => IsComplete = false;

    /// <summary>Shows the state at a time since the start, and completes when that is the end.</summary>
    internal void Seek(float time)
    {
        if (IsComplete || IsKilled || time < delay || Target is { IsDestroyed: true })
            return;

        bool isOver = time >= Length;
        int loop = isOver ? loops - 1 : (int)((time - delay) / Duration);
        float inLoop = isOver ? Duration : time - delay - loop * Duration;

        // No frame falls on the very end of a loop, yet what a sequence does there must happen.
        if (loop > shownLoop && loopMode == LoopMode.Restart)
        {
            Apply(Duration);
            Rewind();
        }

        shownLoop = loop;
        Apply(loopMode == LoopMode.Yoyo && loop % 2 == 1 ? Duration - inLoop : inLoop);

        if (isOver && !IsKilled)
        {
            IsComplete = true;
            completed?.Invoke();
        }
    }

    private protected abstract void Apply(float time);
}
