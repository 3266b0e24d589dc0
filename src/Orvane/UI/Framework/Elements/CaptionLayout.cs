namespace Orvane.UI;

/// <summary>Centres a button's icon and words side by side, and keeps the words inside it whatever its size.</summary>
public sealed class CaptionLayout : Layout
{
    public float IconGap = 20;

    /// <summary>The room left at each round end, in button heights.</summary>
    public float EndRoom = 0.28f;

    private Node? icon;
    private Node? caption;

    public override void Apply()
    {
        if (caption is not { ActiveSelf: true })
        {
            icon?.AnchoredPosition = Vector2.Zero;
            return;
        }

        float iconRoom = icon is { ActiveSelf: true } ? icon.Width + IconGap : 0;
        var fit = caption.Require<FitToText>();
        fit.MaxWidth = Node.Width - 2 * EndRoom * Node.Height - iconRoom;
        fit.Apply();

        caption.AnchoredPosition = new Vector2(iconRoom / 2, 0);
        icon?.AnchoredPosition = new Vector2(-(caption.Width + IconGap) / 2, 0);
    }

    protected override void OnCreate() => (icon, caption) = (Node.Find("Icon"), Node.Find("Text"));
}
