namespace Orvane.Game;

/// <summary>Something that is shown when a press is judged.</summary>
public abstract class EffectBase : Component
{
    public Node GetTransform() => Node;

    /// <param name="perfect">How many presses in a row have been perfect.</param>
    public virtual void ShowEffect(int perfect) { }

    public virtual void HideEffect()
    {
        if (Node.ActiveInScene)
            Node.SetActive(false);
    }

    protected virtual void Init() { }

    protected sealed override void OnCreate() => Init();
}
