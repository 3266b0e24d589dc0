namespace Orvane.Templates;

public static partial class Kit
{
    /// <summary>The height of a label's box for each line, in font sizes.</summary>
    private const float LineBox = 1.4f;

    /// <summary>One centred line that follows the language and shrinks to fit its box.</summary>
    public static Node Text(string name, string key, float size = Metrics.BodyText) =>
        PlainText(name, "", size).With(new LocalizationText { key = key });

    /// <summary>One centred line that code writes, such as a number or a name. It shrinks to fit its box.</summary>
    public static Node PlainText(string name, string text = "", float size = Metrics.BodyText) =>
        new Node(name)
            .Size(Metrics.PopupContentWidth, size * LineBox)
            .With(new Label { Text = text, FontSize = size, Color = Palette.Text, Overflow = Overflow.Shrink });

    /// <summary>A dialog's heading, narrow enough to keep clear of its close button.</summary>
    public static Node Title(string key) => Text("Title", key, Metrics.TitleText).Bold().Size(Metrics.ButtonWidth, 84);

    /// <summary>A few quiet lines of explanation.</summary>
    public static Node Paragraph(string name, string key, int lines = 2) => Text(name, key).Quiet().Lines(lines);

    public static Node Bold(this Node text) => text.Set<Label>(label => label.Bold = true);

    public static Node Quiet(this Node text) => text.Tint(Palette.QuietText);

    public static Node AlignLeft(this Node text) => text.Set<Label>(label => label.Alignment = Anchors.Left);

    public static Node AlignRight(this Node text) => text.Set<Label>(label => label.Alignment = Anchors.Right);

    /// <summary>Cuts a long text short instead of shrinking it.</summary>
    public static Node Ellipsis(this Node text) => text.Set<Label>(label => label.Overflow = Overflow.Ellipsis);

    /// <summary>Lets a text wrap, in a box so many lines tall.</summary>
    public static Node Lines(this Node text, int lines)
    {
        var label = text.Require<Label>();
        label.Wraps = true;
        text.Get<LocalizationText>()?.wrapMode = LocalizationText.WrapMode.WrapAllowed;
        return text.Size(text.SizeDelta.X, label.FontSize * LineBox * lines);
    }

    /// <summary>Makes a label only as wide as its text, for a place in a <see cref="Row"/>.</summary>
    public static Node Snug(this Node text, float maxWidth =
        Metrics.ContentWidth) => text.With(new FitToText { MaxWidth = maxWidth });

    /// <summary>Keeps a text at the size of the tightest one of the same group.</summary>
    public static Node SizeGroup(this Node text, string tag) => text.Set<LocalizationText>(localised => localised.tag = tag);

    /// <summary>Lifts a text off a bright or busy ground.</summary>
    public static Node Shadowed(this Node text, float strength = 0.5f) => text.Set<Label>(label =>
        label.Shadow = new Shadow(Palette.Night.WithAlpha(strength), 0, new Vector2(0, -label.FontSize / 16)));
}
