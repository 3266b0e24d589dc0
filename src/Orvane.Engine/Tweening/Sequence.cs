namespace Orvane.Engine;

/// <summary>Tweens, gaps and calls on one timeline. Each tween starts from the value that it finds when its turn comes.</summary>
public sealed class Sequence(Entity? target) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float length;
    private float shownTime;

    private protected override float Duration => length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        steps.Add((lastStart, tween));
        length = MathF.Max(length, lastStart + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        length += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(Progress(null, 0, _ => action()));

    internal override void Rewind()
    {
        base.Rewind();
        shownTime = 0;
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }

    private protected override void Apply(float time)
    {
        if (time < shownTime)
            Rewind();
        shownTime = time;

        foreach (var (start, tween) in steps)
        {
            // At the very end every step completes, whatever rounding did to the sum of their lengths.
            if (!IsKilled && time >= start)
                tween.Seek(time >= length ? tween.Length : time - start);
        }
    }
}
