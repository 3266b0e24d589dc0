namespace Orvane.Engine;

/// <summary>Fades a node and everything below it, on a canvas or in the world.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;

    internal override void Modify(ref DrawState state, DrawList list)
    {
        state.Tint = state.Tint.WithAlpha(state.Tint.A * Maths.Clamp01(Alpha));
        state.IgnoresPointer |= !TakesPointer;
    }
}
