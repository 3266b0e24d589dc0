namespace Orvane.UI;

/// <summary>
/// Widens a plate under a line of words, such as a disc under a caption, as far as the words need to keep their full size
/// inside its outline, up to a limit. A disc grows into a pill; where a pill would be too wide, the plate tightens its
/// corners instead, and only when that is not enough do the words shrink. The words are the plate's labels named "Caption"
/// that are shown, centred across it.
/// </summary>
public sealed class PlateLayout : Layout
{
    /// <summary>The room kept free between the words and the plate's edge.</summary>
    public float Margin = 6;

    /// <summary>The widest that the plate may grow.</summary>
    public float MaxWidth;

    /// <summary>The tightest corners that the plate may take; a disc under a ring keeps its round ones.</summary>
    public float MinRadius;

    private readonly List<(Label Label, float MadeWidth)> captions = [];
    private readonly Dictionary<(string Text, float Size, string Language), float> measured = [];
    private Shape[] shapes = [];
    private float madeWidth;
    private float madeRadius;

    public override void Apply()
    {
        float words = 0;
        Label? widest = null;
        foreach (var (label, _) in captions)
        {
            if (label.Node.ActiveInScene && WidthOf(label) > words)
                (words, widest) = (WidthOf(label), label);
        }

        // The plate's own corners, as drawn: a radius beyond half its height only rounds it off.
        float rounded = MathF.Min(madeRadius, Node.Height / 2);
        float radius = rounded;
        float reach = widest == null ? 0 : Reach(widest.Node);
        float Needed(float corners) => words + 2 * (Inset(corners, reach) + Margin);

        float room = MathF.Max(MaxWidth, madeWidth);
        while (radius > MinRadius && Needed(radius) > room)
            radius = MathF.Max(radius - 1, MinRadius);

        Node.Width = Math.Clamp(Needed(radius), madeWidth, room);
        foreach (var shape in shapes)
            shape.Radius = radius < rounded ? radius : madeRadius;
        foreach (var (label, made) in captions)
            label.Node.Width = MathF.Max(made, MathF.Min(words, Node.Width - 2 * (Inset(radius, reach) + Margin)));
    }

    protected override void OnCreate()
    {
        shapes = [.. Node.GetAll<Shape>()];
        (madeWidth, madeRadius) = (Node.Width, shapes[0].Radius);
        captions.AddRange(Node.GetAllInChildren<Label>(includeInactive: true)
            .Where(label => label.Node.Name == "Caption")
            .Select(label => (label, label.Node.Width)));
    }

    /// <summary>How far in from the plate's side its edge is, at the words' edge farthest from its middle.</summary>
    private float Inset(float radius, float reach)
    {
        float intoCorner = reach - (Node.Height / 2 - radius);
        return intoCorner <= 0 ? 0 : radius - MathF.Sqrt(MathF.Max(radius * radius - intoCorner * intoCorner, 0));
    }

    /// <summary>How far from the plate's middle, up or down, the box of some words reaches.</summary>
    private float Reach(Node words)
    {
        float middle = Node.Rect.Center.Y;
        float Height(float y) => MathF.Abs(Node.ToLocal(words.ToWorld(new Vector3(0, y, 0))).Y - middle);
        return MathF.Max(Height(words.Rect.Y), Height(words.Rect.Max.Y));
    }

    private float WidthOf(Label label)
    {
        var key = (label.Text, label.FontSize, TextLanguage.Current);
        if (!measured.TryGetValue(key, out float width))
            measured[key] = width = MathF.Ceiling(label.Measure(label.Text).X);
        return width;
    }
}
