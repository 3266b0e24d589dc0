namespace Orvane.Engine;

/// <summary>An image for the world: it lies about the node's pivot in a size of its own, so resizing it moves no children.</summary>
public sealed class SpriteRenderer : Image
{
    private Vector2? size;

    /// <summary>In the node's units; the sprite's own size unless set.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>What it covers in the node's space.</summary>
    public Rect Bounds => new(-Size * Node.Pivot, Size);

    protected override Rect BoundsWithin(Rect nodeRect) => Bounds;
}
