using SkiaSharp;
using Topten.RichTextKit;

namespace Orvane.Engine;

/// <summary>A text in logical order, shaped, ordered and broken into lines once. Its origin is the top of its alignment edge.</summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>From here on, scripts may break between any two letters.</summary>
    private const int FirstCjkCodePoint = 0x2E80;

    /// <summary>How often the glyphs may land on the pixels in a new way before they are built anew.</summary>
    /// <remarks>
    /// Skia keeps what it made of a blob for each scale and each fraction of a pixel that it was drawn at, and looks
    /// through all of those at every draw, so a word that springs or glides would make each draw dearer than the last.
    /// A new blob starts a new list, and the old one's is dropped with it.
    /// </remarks>
    private const int MostPlacings = 16;

    private readonly TextBlock block;
    private readonly bool hasFace;
    private SKTextBlob? glyphs;
    private SKMatrix placing;
    private int placings;

    public TextLayout(string text, TextStyle style, float? wrapWidth = null)
    {
        (Text, Style) = (text, style);
        block = new TextBlock { MaxWidth = wrapWidth, BaseDirection = TextDirection.Auto, Alignment = TextAlignment.Left };
        block.AddText(text, new Style { FontFamily = style.Font.Family, FontSize = style.Size, FontWeight = style.Bold ? 700 : 400 });

        // With no face at all the block is never laid out, since the library would throw, and it has no lines.
        hasFace = FontBook.Layout(block, style.Language);
        Size = new Vector2(Lines.Select(line => line.Width).DefaultIfEmpty().Max(), Lines.Count * style.LineHeight);
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public Vector2 Size { get; }

    public bool HasMissingGlyphs => hasFace ? InkRuns.Any(run => run.Glyphs.AsSpan().Contains((ushort)0)) : Text.Length > 0;

    /// <summary>Whether wrapping had to cut a word that is wider than a line.</summary>
    public bool BreaksWord => Lines.Skip(1).Any(line => line.Length > 0 && IsLetter(line.Start - 1) && IsLetter(line.Start));

    private IReadOnlyList<TextLine> Lines => hasFace ? block.Lines : [];

    private IEnumerable<FontRun> InkRuns => Lines.SelectMany(InkOf);

    private bool IsRightToLeft => Lines is [{ Runs: [{ Direction: TextDirection.RTL }, ..] }, ..];

    public bool Fits(Vector2 room) => Size.X <= room.X + 0.5f && Size.Y <= MathF.Max(room.Y, Style.LineHeight) + 0.5f;

    public void Draw(SKCanvas canvas, SKPoint origin, SKPaint paint)
    {
        if (Size.X <= 0)
            return;

        var space = canvas.TotalMatrix;
        var at = space.MapPoint(origin);
        space = space with { TransX = at.X - MathF.Floor(at.X), TransY = at.Y - MathF.Floor(at.Y) };
        if (space != placing && ++placings > MostPlacings)
        {
            glyphs?.Dispose();
            (glyphs, placings) = (null, 0);
        }

        placing = space;
        canvas.DrawText(glyphs ??= BuildGlyphs(), origin.X, origin.Y, paint);
    }

    /// <summary>Where the caret stands before a character of a single line.</summary>
    public float CaretX(int index) => Lines is [var line, ..]
        ? block.GetCaretInfo(new CaretPosition(block.CharacterToCodePointIndex(index))).CaretXCoord + ShiftOf(line)
        : 0;

    /// <summary>The character of a single line whose caret place is nearest.</summary>
    public int IndexAt(float x) =>
        Lines is [var line, ..] ? block.CodePointToCharacterIndex(block.HitTest(x - ShiftOf(line), 1).ClosestCodePointIndex) : 0;

    public void Dispose() => glyphs?.Dispose();

    private static IEnumerable<FontRun> InkOf(TextLine line) =>
        line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0);

    private bool IsLetter(int index) => block.CodePoints[index] is < FirstCjkCodePoint and var code && char.IsLetter((char)code);

    private float ShiftOf(TextLine line) => LeftOf(line) - InkOf(line).Select(run => run.XCoord).DefaultIfEmpty().Min();

    /// <summary>A right-to-left paragraph keeps its place on the left, but its lines all begin at its right edge.</summary>
    private float LeftOf(TextLine line) => Style.Align == 0 && IsRightToLeft ? Size.X - line.Width : -line.Width * Style.Align;

    private SKTextBlob BuildGlyphs()
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (index, line) in Lines.Index())
        {
            var shift = new SKPoint(ShiftOf(line), Style.BaselineOf(index) - line.YCoord - line.BaseLine);
            foreach (var run in InkOf(line))
            {
                using var font = new SKFont(run.Typeface, Style.Size) { Subpixel = true, Hinting = SKFontHinting.None };
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(position => position + shift)]);
            }
        }

        return builder.Build()!;
    }
}
