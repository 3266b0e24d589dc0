namespace Orvane.UI;

/// <summary>
/// Lays tags over a cover's corner without covering the words beside the cover. A tag grows rightwards from this node's left
/// edge until it ends at <see cref="Reach"/>; a wider one stands out further to the left by the rest, over the row's margin.
/// The tags are this node's children, pinned by their top left corners.
/// </summary>
public sealed class CornerTags : Layout
{
    /// <summary>How far right of this node's left edge a tag may end.</summary>
    public float Reach;

    public override void Apply()
    {
        // Runs on every frame of every row in view, so it walks the children by index rather than enumerating them.
        var tags = Node.Children;
        for (int index = 0; index < tags.Count; index++)
        {
            var tag = tags[index];
            if (!tag.ActiveSelf)
                continue;

            // A tag is as wide as its word, which it may only learn now.
            tag.ApplyLayouts();
            tag.AnchoredPosition = tag.AnchoredPosition with { X = MathF.Min(0, Reach - tag.Width) };
        }
    }
}
