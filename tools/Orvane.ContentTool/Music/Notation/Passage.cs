namespace Orvane.ContentTool.Music.Notation;

/// <summary>One pass through a section.</summary>
internal sealed record Passage(Section Section, Dynamic Dynamic, int Transpose, bool ChangesColour, IReadOnlyList<Cue> Cues);

/// <summary>What a part does in a passage: a line or a pattern, with patterns over its first bar and for its last.</summary>
internal sealed record Cue(Part Part, string Material, int Octaves, string? Opening, string? Fill);

/// <summary>A passage's strength, as a MIDI velocity.</summary>
internal enum Dynamic
{
    pp = 62,
    p = 76,
    mp = 84,
    mf = 92,
    f = 100,
    ff = 106,
}
