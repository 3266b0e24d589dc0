namespace Orvane.Game;

/// <summary>Turns a MIDI file into timed notes. A song has one tempo and one metre: the first that its file names.</summary>
public static class MidiParser
{
    private const int MicrosecondsPerMinute = 60_000_000;
    private const float MicrosecondsPerSecond = 1_000_000;
    private const int DefaultMicrosecondsPerQuarterNote = 500_000;
    private const int DefaultBeatsPerMinute = 120;
    private const int QuarterNotePower = 2;
    private const float FullVelocity = 127;

    /// <param name="tracksToParse">The tracks to read, by their place in the file; null for all.</param>
    /// <returns>Always 0.</returns>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static int ParseNotesData(byte[] midiData, ref MidiData levelData, List<int>? tracksToParse = null)
    {
        var file = Load(midiData);
        if (file.TicksPerQuarterNote == 0 || file.MicrosecondsPerQuarterNote == 0)
            throw new InvalidDataException("The tempo or the division is zero");

        levelData.denominator = file.DenominatorPower ?? QuarterNotePower;
        levelData.deltaTickPerQuarterNote = file.TicksPerQuarterNote;
        levelData.beatsPerMinute = file.MicrosecondsPerQuarterNote is { } tempo
            ? (float)Math.Round(Math.Pow(2, levelData.denominator - QuarterNotePower) * (MicrosecondsPerMinute / tempo))
            : DefaultBeatsPerMinute;
        if (!float.IsFinite(levelData.beatsPerMinute))
            throw new InvalidDataException("The time signature is out of range");

        var quarterNote = (file.MicrosecondsPerQuarterNote ?? DefaultMicrosecondsPerQuarterNote) / MicrosecondsPerSecond;
        var secondsPerTick = quarterNote / file.TicksPerQuarterNote;
        levelData.notesData = file.Tracks
            .Where((_, index) => tracksToParse?.Contains(index) ?? true)
            .Select(keys => PairKeys(keys, secondsPerTick))
            .Where(notes => notes.Count > 0)
            .Index()
            .ToDictionary();
        return 0;
    }

    private static MidiFile Load(byte[] bytes)
    {
        try
        {
            return new MidiFile(bytes);
        }
        catch (InvalidDataException cause)
        {
            throw new InvalidDataException("Midi Failed to Load!", cause);
        }
    }

    /// <summary>A release ends the latest press of its key, on whatever channel. A key never released makes no note.</summary>
    private static List<NoteData> PairKeys(List<MidiFile.KeyEvent> keys, float secondsPerTick)
    {
        List<NoteData> notes = [];
        Dictionary<int, Stack<MidiFile.KeyEvent>> held = [];

        foreach (var key in keys)
        {
            if (!held.TryGetValue(key.Note, out var presses))
                held[key.Note] = presses = [];

            if (key.Velocity > 0)
            {
                presses.Push(key);
                continue;
            }

            if (!presses.TryPop(out var press))
                throw new InvalidDataException($"Note {key.Note} ends at tick {key.Tick} without having begun");

            var ticks = key.Tick - press.Tick;
            notes.Add(new NoteData(
                press.Tick * secondsPerTick, key.Note, key.Note, ticks * secondsPerTick, ticks, press.Tick,
                indexId: 0, press.Velocity / FullVelocity));
        }

        return notes;
    }
}
