namespace Orvane.UI;

/// <summary>Centres a button's icon and words side by side, and keeps the words inside it whatever its size.</summary>
public sealed class CaptionLayout : Layout
{
    public float IconGap = 20;

    /// <summary>The room left at each round end, in button heights.</summary>
    public float EndRoom = 0.28f;

    /// <summary>How much wider than it was made the button may grow, so that long words keep their full size.</summary>
    public float Growth;

    private Node? icon;
    private Node? caption;
    private float madeWidth;
    private float grownWidth = float.NaN;

    public override void Apply()
    {
        // A width that this layout did not give is the one that the button was made with.
        if (Node.Width != grownWidth)
            madeWidth = Node.Width;

        if (caption is not { ActiveSelf: true })
        {
            icon?.AnchoredPosition = Vector2.Zero;
            return;
        }

        float iconRoom = icon is { ActiveSelf: true } ? icon.Width + IconGap : 0;
        float around = 2 * EndRoom * Node.Height + iconRoom;
        var fit = caption.Require<FitToText>();
        if (Growth > 0)
        {
            fit.MaxWidth = float.MaxValue;
            fit.Apply();
            Node.Width = grownWidth = Math.Clamp(caption.Width + around, madeWidth, madeWidth + Growth);
        }

        fit.MaxWidth = Node.Width - around;
        fit.Apply();

        caption.AnchoredPosition = new Vector2(iconRoom / 2, 0);
        icon?.AnchoredPosition = new Vector2(-(caption.Width + IconGap) / 2, 0);
    }

    protected override void OnCreate() => (icon, caption) = (Node.Find("Icon"), Node.Find("Text"));
}
