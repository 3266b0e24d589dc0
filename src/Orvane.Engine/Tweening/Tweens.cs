namespace Orvane.Engine;

/// <summary>The usual tweens, each with the node or component that it changes as its target.</summary>
public static class Tweens
{
    /// <summary>Stops every tween of this target where it stands.</summary>
    public static void KillTweens(this Entity target) => App.Current.Tweens.Kill(target);

    /// <summary>Moves to a local position.</summary>
    public static Tween MoveTo(this Node node, Vector3 to, float duration) =>
        Make(node, to, duration, n => n.LocalPosition, (n, value) => n.LocalPosition = value, Vector3.Lerp);

    /// <summary>Moves to an anchored position.</summary>
    public static Tween SlideTo(this Node node, Vector2 to, float duration) =>
        Make(node, to, duration, n => n.AnchoredPosition, (n, value) => n.AnchoredPosition = value, Vector2.Lerp);

    /// <summary>Moves by an offset, on top of whatever else moves the node meanwhile.</summary>
    public static Tween SlideBy(this Node node, Vector2 offset, float duration)
    {
        float covered = 0;
        return Tween.Progress(node, duration, progress =>
        {
            node.AnchoredPosition += offset * (progress - covered);
            covered = progress;
        });
    }

    public static Tween ScaleTo(this Node node, float to, float duration) => node.ScaleTo(new Vector3(to), duration);

    public static Tween ScaleTo(this Node node, Vector3 to, float duration) =>
        Make(node, to, duration, n => n.LocalScale, (n, value) => n.LocalScale = value, Vector3.Lerp);

    public static Tween ResizeTo(this Node node, Vector2 sizeDelta, float duration) =>
        Make(node, sizeDelta, duration, n => n.SizeDelta, (n, value) => n.SizeDelta = value, Vector2.Lerp);

    public static Tween FadeTo(this Renderer renderer, float alpha, float duration) =>
        Make(renderer, alpha, duration, r => r.Alpha, (r, value) => r.Alpha = value, float.Lerp);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Make(group, alpha, duration, g => g.Alpha, (g, value) => g.Alpha = value, float.Lerp);

    public static Tween ColorTo(this Renderer renderer, Color to, float duration) =>
        Make(renderer, to, duration, r => r.Color, (r, value) => r.Color = value, Color.Lerp);

    private static ValueTween<T, TValue> Make<T, TValue>(
        T target, TValue to, float duration, Func<T, TValue> get, Action<T, TValue> set, Func<TValue, TValue, float, TValue> blend)
        where T : Entity where TValue : struct => new(target, target, to, duration, get, set, blend);
}
