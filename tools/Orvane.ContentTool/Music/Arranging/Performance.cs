using Orvane.ContentTool.Music.Notation;

namespace Orvane.ContentTool.Music.Arranging;

/// <summary>A score played out from first bar to last. The audio and the tiles are both made from it.</summary>
internal sealed class Performance(Score score)
{
    public Score Score => score;

    public Dictionary<Part, Take> Takes { get; } = [];

    /// <summary>The notes that tiles follow, timed from the start of the piece.</summary>
    public List<WrittenNote> Tune { get; } = [];

    public List<int> ColourChanges { get; } = [];

    public int Ticks { get; set; }
}

/// <summary>All that one part plays.</summary>
internal sealed class Take
{
    public List<MidiNote> Notes { get; } = [];

    /// <summary>The dynamic of each passage that the part plays in.</summary>
    public List<Dynamic> Dynamics { get; } = [];
}
