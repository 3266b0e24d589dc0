namespace Orvane.Engine;

/// <summary>A value from 0 to 1 along the node's width. As a progress bar it takes no input; see <see cref="SliderGrip"/>.</summary>
public sealed class Slider : Component
{
    public event Action<float>? ValueChanged;

    /// <summary>A stretched child whose right edge follows the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (value == field)
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected override void Arrange()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}

/// <summary>Lets the player set the slider on the same node by pressing and dragging.</summary>
public sealed class SliderGrip : Component, IPressHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnPointerUp(PointerEvent e) { }

    public void OnDrag(PointerEvent e) =>
        Node.Require<Slider>().Value = Maths.InverseLerp(Node.Rect.Min.X, Node.Rect.Max.X, Node.FromScreen(e.Position).X);
}
