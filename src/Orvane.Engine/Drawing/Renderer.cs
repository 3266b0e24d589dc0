namespace Orvane.Engine;

/// <summary>
/// A component that draws. On a canvas, renderers are drawn in the order of the tree;
/// in the world, by sorting layer, sorting order, depth and only then the tree.
/// </summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Above 0 this also lifts a renderer out of its canvas's order.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Does now what the first drawing would have to do, so that no frame of play pays for it.</summary>
    public virtual void Prepare() { }

    /// <param name="rect">The node's rectangle.</param>
    /// <param name="tint"><see cref="Color"/>, multiplied by that of the groups above.</param>
    protected internal abstract void Draw(Painter painter, Rect rect, Color tint);
}
