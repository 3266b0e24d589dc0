namespace Orvane.ContentTool.Music.Notation;

/// <summary>A piece as written: who plays, what there is to play, and in which order. See docs/songs.md.</summary>
internal sealed class Score
{
    public const int TicksPerQuarter = 480;
    public const int TicksPerWhole = 4 * TicksPerQuarter;

    /// <summary>Quarter notes a minute.</summary>
    public int Tempo { get; set; } = 120;

    public int BarTicks { get; set; } = TicksPerWhole;

    /// <summary>The length of a note written without a number.</summary>
    public int UnitTicks { get; set; } = TicksPerWhole / 8;

    public Key Key { get; set; } = Key.Parse("C");

    /// <summary>Where in a quarter note its second eighth falls, in per cent: 50 is straight, 67 a triplet.</summary>
    public int Swing { get; set; } = 50;

    /// <summary>Whether tiles are pinned to columns that follow the tune's rise and fall.</summary>
    public bool PinsColumns { get; set; }

    public Dictionary<string, Part> Parts { get; } = [];

    public Dictionary<string, Pattern> Patterns { get; } = [];

    public Dictionary<string, Section> Sections { get; } = [];

    public List<Passage> Form { get; } = [];

    public double Seconds(int ticks) => ticks * 60.0 / Tempo / TicksPerQuarter;

    /// <summary>The tick at which a written tick is played.</summary>
    public int Swung(int tick)
    {
        const int Eighth = TicksPerQuarter / 2;
        var offBeat = TicksPerQuarter * Swing / 100;
        var intoBeat = tick % TicksPerQuarter;
        return tick - intoBeat + (intoBeat <= Eighth
            ? intoBeat * offBeat / Eighth
            : offBeat + ((intoBeat - Eighth) * (TicksPerQuarter - offBeat) / Eighth));
    }
}
