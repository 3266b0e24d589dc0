namespace Orvane.Engine;

/// <summary>Everything but the text and the room that decides a layout.</summary>
/// <param name="Align">0 for left, 0.5 for centred and 1 for right.</param>
internal readonly record struct TextStyle(Font Font, float Size, bool Bold, float LineSpacing, float Align, string Language)
{
    private const float LinesPerEm = 1.28f;

    /// <summary>How far below the middle of a line its baseline lies, which centres capitals and digits.</summary>
    private const float BaselineEms = 0.357f;

    // Every script gets the same line box, so a label keeps its place whichever face supplies the glyphs.
    public float LineHeight => Size * LinesPerEm * LineSpacing;

    public float BaselineOf(int line) => LineHeight * (line + 0.5f) + Size * BaselineEms;
}
