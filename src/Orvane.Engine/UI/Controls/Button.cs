/*
 * Eases one number, the swell, towards a target picked from the hover and press flags, and turns
 * it into a scale and a tint at draw time. Pointer handlers only set flags; Update moves the swell
 * by real time, and Modify applies it to the draw state. A click goes through Activate, which
 * subclasses override to act before Clicked is raised.
 */
namespace Orvane.Engine;

/// <summary>A control that swells under the mouse and sinks when pressed. That is only drawn: the node's own scale stays free.</summary>
public class Button : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private const float HoverSwell = 5;
    private const float PressSwell = -7;
    private const float PressShade = 0.82f;
    private const float ResponseRate = 24;

    private bool isHovered;
    private bool isHeld;

    /// <summary>How far each edge stands out from its resting place, in design units.</summary>
    private float swell;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public void OnClick(PointerEvent e)
    {
        if (Interactable)
            Activate();
    }

    public void OnPointerDown(PointerEvent e) => isHeld = true;

    public void OnPointerUp(PointerEvent e) => isHeld = false;

    public void OnPointerEnter(PointerEvent e) => isHovered = true;

    public void OnPointerExit(PointerEvent e) => isHovered = false;

    protected virtual void Activate() => Clicked?.Invoke();

    protected override void OnDisable() => (isHovered, isHeld, swell) = (false, false, 0);

    protected override void Update()
    {
        // A press outranks hovering, and a button that is not interactable eases back to rest
        // whatever the flags say.
        float target = !Interactable ? 0 : isHeld ? PressSwell : isHovered ? HoverSwell : 0;
        // Snapping within 0.01 lets the swell reach exactly 0, which Modify tests for.
        swell = MathF.Abs(target - swell) < 0.01f ? target : float.Lerp(swell, target, Maths.Damp(ResponseRate, Time.RealDelta));
    }

    internal override void Modify(ref DrawState state, DrawList list)
    {
        float extent = MathF.Max(state.Rect.Width, state.Rect.Height);
        if (swell == 0 || extent <= 0 || !list.IsForDrawing)
            return;

        float shade = Maths.Lerp(1, PressShade, swell / PressSwell);
        state.Tint *= new Color(shade, shade, shade);
        // On a 200 by 80 button a swell of 5 gives 1.05, so the long side becomes 210, 5 more at
        // each end.
        state.World = Matrix4x4.CreateScale(1 + 2 * swell / extent, state.Rect.Center.WithZ()) * state.World;
    }
}
