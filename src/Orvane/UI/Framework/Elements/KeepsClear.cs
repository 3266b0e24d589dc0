namespace Orvane.UI;

/// <summary>
/// Keeps a line of words clear of whichever of some nodes to its right is shown, such as a button that grows with its own
/// words. The line gives up room on its right; it then wraps rather than shrinking out of reach of the eye, and lifts what
/// stands above it, so that its upper line covers nothing. The line is pinned by its bottom left corner, and all the nodes
/// are pinned in the same parent.
/// </summary>
public sealed class KeepsClear : Layout
{
    public float Gap = 12;

    /// <summary>What the line stops short of.</summary>
    public Node[] Of = [];

    /// <summary>What stays above the line's words.</summary>
    public Node[] Lifts = [];

    private float madeWidth;
    private float givenWidth = float.NaN;
    private float[] madeHeights = [];

    public override void Apply()
    {
        // A width that this layout did not give is the one that the line was made with.
        if (Node.Width != givenWidth)
            madeWidth = Node.Width;

        float width = madeWidth;
        // Runs on every frame of the home page, so it walks its arrays rather than querying them.
        foreach (var other in Of)
        {
            if (!other.ActiveSelf)
                continue;

            // A button may size itself later in the frame, so it is asked to now.
            other.ApplyLayouts();
            width = MathF.Min(width, LeftOf(other) - Gap - LeftOf(Node));
        }

        Node.Width = givenWidth = MathF.Max(width, 0);
        var label = Node.Require<Label>();
        label.Wraps = givenWidth < madeWidth;

        float top = BottomOf(Node) + label.TextSize.Y;
        for (int index = 0; index < Lifts.Length; index++)
        {
            var above = Lifts[index];
            float made = madeHeights[index];
            float madeBottom = BottomOf(above) - above.AnchoredPosition.Y + made;
            above.AnchoredPosition = above.AnchoredPosition with { Y = made + MathF.Max(top - madeBottom, 0) };
        }
    }

    protected override void OnCreate() => madeHeights = [.. Lifts.Select(above => above.AnchoredPosition.Y)];

    private static float LeftOf(Node node) =>
        node.Parent!.Rect.Width * node.AnchorMin.X + node.AnchoredPosition.X - node.Width * node.Pivot.X;

    private static float BottomOf(Node node) =>
        node.Parent!.Rect.Height * node.AnchorMin.Y + node.AnchoredPosition.Y - node.Height * node.Pivot.Y;
}
