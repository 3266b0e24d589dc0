namespace Orvane.Engine;

public sealed partial class Node
{
    /// <summary>The lower-left corner of the anchor box, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Center;

    /// <summary>The upper-right corner of the anchor box. Where it differs from <see cref="AnchorMin"/>, the node stretches.</summary>
    public Vector2 AnchorMax { get; set; } = Anchors.Center;

    /// <summary>The point that is placed, turned and scaled about, as a fraction of the node's own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond that of the anchor box: simply the size, unless the node stretches.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => RectWithin(AnchorMin == AnchorMax ? default : ParentRect);

    public float Width
    {
        get => Rect.Width;
        set => SizeDelta += new Vector2(value - Width, 0);
    }

    public float Height
    {
        get => Rect.Height;
        set => SizeDelta += new Vector2(0, value - Height);
    }

    /// <summary>The part of the screen that the node's rectangle covers.</summary>
    public Rect ScreenRect => Rect.Transform(Camera.Showing(this).Project(WorldMatrix));

    private Rect ParentRect => parent?.Rect ?? default;

    /// <summary>A screen point in this node's space.</summary>
    public Vector2 FromScreen(Vector2 point) => ToLocal(Camera.Showing(this).ScreenToWorld(point)).XY();

    internal Rect RectWithin(in Rect parentRect)
    {
        var size = parentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new Rect(-size * Pivot, size);
    }

    private Vector2 AnchorPoint(in Rect parentRect) => parentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
