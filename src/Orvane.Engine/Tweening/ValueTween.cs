namespace Orvane.Engine;

/// <summary>Tweens one value of a subject. The accessors take the subject as an argument, so they need capture nothing.</summary>
internal sealed class ValueTween<TSubject, TValue>(
    Entity? target,
    TSubject subject,
    TValue to,
    float duration,
    Func<TSubject, TValue> get,
    Action<TSubject, TValue> set,
    Func<TValue, TValue, float, TValue> blend) : Tween(target) where TValue : struct
{
    private TValue? from;

    private protected override float Duration => duration;

    private protected override void Apply(float time)
    {
        from ??= get(subject);
        set(subject, time >= duration ? to : blend(from.Value, to, Ease.At(time / duration)));
    }
}
