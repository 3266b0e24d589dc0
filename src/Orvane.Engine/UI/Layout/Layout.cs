namespace Orvane.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>A component that sizes its node or places its children, on every frame just before drawing.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays out now, for code that needs the result before the frame's end.</summary>
    public abstract void Apply();

    protected sealed override void Arrange() => Apply();
}

/// <summary>Gives a node the size that a <see cref="Stack"/> should use for it, or leaves it out of the stack.</summary>
public sealed class LayoutElement : Layout
{
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }
    public bool IsIgnored { get; set; }

    public override void Apply()
    {
        if (PreferredWidth is { } width)
            Node.Width = width;
        if (PreferredHeight is { } height)
            Node.Height = height;
    }
}

/// <summary>Makes a label's node as wide as its text, or as tall when it wraps.</summary>
public sealed class FitToText : Layout
{
    private (string Text, float Size, string Language) measured;
    private float textWidth;

    /// <summary>Beyond this the label's own overflow rule takes over.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    public override void Apply()
    {
        var label = Node.Require<Label>();
        if (label.Wraps)
        {
            Node.Height = label.TextSize.Y;
            return;
        }

        if (measured != (label.Text, label.FontSize, TextLanguage.Current))
        {
            measured = (label.Text, label.FontSize, TextLanguage.Current);
            textWidth = MathF.Ceiling(label.Measure(label.Text).X);
        }

        Node.Width = MathF.Min(textWidth, MaxWidth);
    }
}
