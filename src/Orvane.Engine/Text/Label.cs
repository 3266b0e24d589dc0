using System.Globalization;
using SkiaSharp;

namespace Orvane.Engine;

/// <summary>What a label does with a text that is too large for its rectangle.</summary>
public enum Overflow
{
    /// <summary>It reaches past the rectangle.</summary>
    Spill,

    /// <summary>It is set smaller, down to <see cref="Label.MinFontSize"/>.</summary>
    Shrink,

    /// <summary>It is cut short with "…".</summary>
    Ellipsis,
}

/// <summary>Text in the node's rectangle, on a canvas or in the world. It is shaped when it is first needed after a change.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.94f;

    private readonly Cached<Request, TextLayout> layout = new();

    /// <summary>In logical order. The first letter or direction mark decides the direction of the paragraph.</summary>
    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; } = 40;
    public float MinFontSize { get; set; } = 20;
    public bool Bold { get; set; }
    public float LineSpacing { get; set; } = 1;

    /// <summary>One of the <see cref="Anchors"/>: where in the rectangle the text sits.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    public bool Wraps { get; set; }
    public Overflow Overflow { get; set; }

    /// <summary>Overrides <see cref="TextLanguage.Current"/>, for a text that is always in one language.</summary>
    public string? Language { get; set; }

    /// <summary>A hard copy of the text behind it; its blur is not used.</summary>
    public Shadow? Shadow { get; set; }

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size that the text is drawn in, after shrinking.</summary>
    public float ShownFontSize => Layout.Style.Size;

    /// <summary>Whether the text as it is drawn stays inside the rectangle. A single line may be taller than it.</summary>
    public bool Fits => Layout.Fits(Node.Rect.Size);

    public bool HasMissingGlyphs => Layout.HasMissingGlyphs;

    internal TextLayout Layout => LayoutFor(Node.Rect.Size);

    private TextStyle Style => new(Font, FontSize, Bold, LineSpacing, Alignment.X, Language ?? TextLanguage.Current);

    /// <summary>The size that a text would have in this label's style, neither wrapped nor shrunk.</summary>
    public Vector2 Measure(string text)
    {
        using var measured = new TextLayout(text, Style);
        return measured.Size;
    }

    /// <summary>How many leading characters of a text fit the rectangle at the full font size.</summary>
    public int VisibleCharacters(string text)
    {
        var request = new Request(text, Style, Node.Rect.Size, Wraps, Overflow, MinFontSize);
        return App.Shared<KnownFits>().Of(text, request.Style, request.Room, Wraps, () => LongestStart(request, ""));
    }

    public override void Prepare() => _ = Layout;

    protected override void Paint(Painter painter, SKRect area, Color tint)
    {
        if (Text.Length == 0)
            return;

        var shown = LayoutFor(new Vector2(area.Width, area.Height));
        var origin = new SKPoint(area.Left + area.Width * Alignment.X, area.Top + (area.Height - shown.Size.Y) * (1 - Alignment.Y));
        if (Shadow is { } shadow)
            shown.Draw(painter.Canvas, origin + shadow.Offset.ToSkia(), painter.Fill(shadow.Color.WithAlpha(shadow.Color.A * tint.A)));
        shown.Draw(painter.Canvas, origin, PaintFor(painter, area, tint));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        layout.Clear();
    }

    private TextLayout LayoutFor(Vector2 room)
    {
        // Only the part of the room that matters goes into the request, so resizing a plain label shapes nothing.
        room = Vector2.Round(Overflow != Overflow.Spill ? room : Wraps ? room with { Y = 0 } : Vector2.Zero);
        return layout.Get(new Request(Text, Style, room, Wraps, Overflow, MinFontSize), Fit);
    }

    private static TextLayout Fit(Request request)
    {
        var result = request.Lay(request.Text, request.Style.Size);
        if (request.Overflow == Overflow.Ellipsis && !result.Fits(request.Room))
            return request.Lay(request.Text[..LongestStart(request, "…")].TrimEnd() + "…", request.Style.Size);

        while (request.Overflow == Overflow.Shrink && result.Style.Size > request.MinSize && (!result.Fits(request.Room) || result.BreaksWord))
            result = request.Lay(request.Text, MathF.Max(MathF.Floor(result.Style.Size * ShrinkStep), request.MinSize));
        return result;
    }

    /// <summary>The length of the longest start of the text, in whole letters, that fits with a suffix after it.</summary>
    private static int LongestStart(Request request, string suffix)
    {
        int[] cuts = [.. StringInfo.ParseCombiningCharacters(request.Text), request.Text.Length];
        bool FitsUpTo(int cut) => request.Lay(request.Text[..cuts[cut]] + suffix, request.Style.Size).Fits(request.Room);

        int fitting = 0;
        int tooLong = cuts.Length - 1;
        if (FitsUpTo(tooLong))
            return request.Text.Length;

        while (tooLong - fitting > 1)
        {
            int middle = (fitting + tooLong) / 2;
            (fitting, tooLong) = FitsUpTo(middle) ? (middle, tooLong) : (fitting, middle);
        }

        return cuts[fitting];
    }

    private readonly record struct Request(string Text, TextStyle Style, Vector2 Room, bool Wraps, Overflow Overflow, float MinSize)
    {
        public TextLayout Lay(string text, float size) => new(text, Style with { Size = size }, Wraps ? MathF.Max(Room.X, 1) : null);
    }
}
