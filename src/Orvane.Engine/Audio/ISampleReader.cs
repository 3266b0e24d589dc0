namespace Orvane.Engine;

/// <summary>A clip as left and right pairs, repeated without end, so that a loop is just reading on.</summary>
internal interface ISampleReader
{
    /// <summary>Says where reading is about to happen.</summary>
    void Prepare(long position);

    /// <summary>Fills the span from a position on; what lies before position 0 is silence.</summary>
    void Read(long position, Span<Vector2> samples);
}
