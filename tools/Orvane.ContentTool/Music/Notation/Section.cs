namespace Orvane.ContentTool.Music.Notation;

/// <summary>A stretch of music that the form can play any number of times: its chords and its written lines.</summary>
internal sealed class Section(string name)
{
    /// <summary>The line that the tiles follow.</summary>
    public const string Tune = "tune";

    public string Name => name;

    public List<(int Tick, Chord Chord)> Chords { get; } = [];

    public Dictionary<string, Melody> Lines { get; } = [];

    public int ChordTicks { get; set; }

    public int Ticks => Lines.Values.Select(line => line.Ticks).Append(ChordTicks).Max();

    /// <summary>The chord in force; a pickup takes the first.</summary>
    public Chord ChordAt(int tick) => Chords.Count > 0
        ? Chords.LastOrDefault(change => change.Tick <= tick, Chords[0]).Chord
        : throw new FormatException($"section {name} has no chords");

    public int NextChange(int tick) => Chords.Select(change => change.Tick).FirstOrDefault(change => change > tick, Ticks);
}
