namespace Orvane.Game;

/// <summary>The notes of a MIDI file, timed by its one tempo.</summary>
public sealed class MidiData
{
    public float beatsPerMinute;
    public float deltaTickPerQuarterNote;

    /// <summary>The time signature's denominator as a power of two: 2 is a quarter note.</summary>
    public int denominator;

    /// <summary>The tracks that hold notes, numbered from 0 in file order. Notes stand in the order in which they end.</summary>
    public Dictionary<int, List<NoteData>> notesData = [];
}
