namespace Orvane.Engine;

/// <summary>Lines up a node's active children, rightwards or downwards. Across the line they keep their own anchors.</summary>
public sealed class Stack(Axis axis) : Layout
{
    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where the line sits in spare room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>Makes the node exactly as long as the line.</summary>
    public bool FitsContent { get; set; }

    public override void Apply()
    {
        float length = 2 * Padding - Spacing;
        foreach (var child in Node.ChildList)
        {
            if (!IsStacked(child))
                continue;

            child.ApplyLayouts();
            length += LengthOf(child) + Spacing;
        }

        if (FitsContent && axis == Axis.Horizontal)
            Node.Width = length;
        else if (FitsContent)
            Node.Height = length;

        float cursor = Padding + (LengthOf(Node) - length) * Align;
        foreach (var child in Node.ChildList)
        {
            if (IsStacked(child))
            {
                Place(child, cursor);
                cursor += LengthOf(child) + Spacing;
            }
        }
    }

    private static bool IsStacked(Node child) => child.ActiveSelf && child.Get<LayoutElement>() is not { IsIgnored: true };

    private float LengthOf(Node node) => axis == Axis.Horizontal ? node.Width : node.Height;

    private void Place(Node child, float distance) => child.LocalPosition = axis == Axis.Horizontal
        ? child.LocalPosition with { X = Node.Rect.Min.X + distance - child.Rect.Min.X }
        : child.LocalPosition with { Y = Node.Rect.Max.Y - distance - child.Rect.Max.Y };
}
