namespace Orvane.ContentTool.Music.Notation;

/// <summary>A player in the band and their place in the mix.</summary>
/// <param name="Level">Loudness in decibels against the other parts, however loud the instrument's samples are.</param>
internal sealed record Part(string Name, Instrument Instrument, int Level)
{
    /// <summary>From -100, hard left, to 100.</summary>
    public int Pan { get; init; }

    /// <summary>The reverb send, 0 to 127.</summary>
    public int Reverb { get; init; } = 50;

    /// <summary>The lowest pitch of the octave in which patterns place their roots and chords.</summary>
    public int From { get; init; } = 55;

    /// <summary>Ticks between the notes of a chord, low to high.</summary>
    public int Strum { get; init; }

    /// <summary>Notes sound on until the chord changes, as under a pedal.</summary>
    public bool Rings { get; init; }

    /// <summary>Repeats a dotted eighth later, from side to side.</summary>
    public bool Echoes { get; init; }

    /// <summary>Ducks on every beat, out of the kick drum's way.</summary>
    public bool Pumps { get; init; }

    /// <summary>Decibels taken off its treble, to round a shrill sample.</summary>
    public int Mellow { get; init; }

    public bool IsKit => Instrument >= Instrument.StandardKit;
}
