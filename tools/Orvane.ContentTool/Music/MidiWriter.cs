/*
 * Builds a MIDI file in memory, one finished track chunk at a time. The constructor adds the tempo
 * track, each AddTrack call appends another in call order, and ToBytes puts the header with the
 * track count in front. Notes carry absolute ticks, which AddEvents sorts and turns into the gaps
 * that the format stores.
 */
using System.Buffers.Binary;
using Orvane.ContentTool.Music.Notation;

namespace Orvane.ContentTool.Music;

internal readonly record struct MidiNote(int Tick, int Ticks, int Pitch, int Velocity)
{
    public const int MaxVelocity = 127;
}

/// <summary>Writes a Standard MIDI File of format 1 whose first track holds the tempo and lasts the whole piece.</summary>
internal sealed class MidiWriter
{
    /// <summary>
    /// Channels count from 0 here, so this is General MIDI's percussion channel 10.
    /// </summary>
    public const int DrumChannel = 9;

    private const int MicrosecondsPerMinute = 60_000_000;
    private const byte NoteOff = 0x80;
    private const byte NoteOn = 0x90;
    private const byte Controller = 0xB0;
    private const byte ProgramChange = 0xC0;

    private readonly List<byte[]> tracks = [];

    public MidiWriter(int tempo, int ticks)
    {
        // The format wants microseconds per quarter in three bytes, so the top byte is dropped.
        // Tempo 120 gives 500000, or 07 A1 20.
        byte[] setTempo = [0xFF, 0x51, 3, .. BigEndian(MicrosecondsPerMinute / tempo)[1..]];
        AddEvents([(0, setTempo)], ticks);
    }

    public MidiWriter AddTrack(
        IEnumerable<MidiNote> notes, int channel = 0, int program = 0, params (byte Number, int Value)[] controllers)
    {
        // Added first, so the stable sort in AddEvents keeps the program ahead of notes at tick 0.
        // It also keeps the Max below from failing when there are no notes.
        List<(int Tick, byte[] Bytes)> events = [(0, [(byte)(ProgramChange | channel), (byte)program])];
        events.AddRange(controllers.Select(set => (0, new[] { (byte)(Controller | channel), set.Number, (byte)set.Value })));
        foreach (var key in notes.GroupBy(note => note.Pitch))
        {
            // A key can be down only once, so a note ends where the next of its pitch begins.
            var strikes = key.DistinctBy(note => note.Tick).OrderBy(note => note.Tick).ToList();
            foreach (var (index, note) in strikes.Index())
            {
                var end = Math.Min(note.Tick + note.Ticks, index + 1 < strikes.Count ? strikes[index + 1].Tick : int.MaxValue);
                events.Add((note.Tick, [(byte)(NoteOn | channel), (byte)note.Pitch, (byte)note.Velocity]));
                // Added before the next strike of the same pitch, so that at an equal tick the
                // release comes first and does not silence the new note.
                events.Add((end, [(byte)(NoteOff | channel), (byte)note.Pitch, 0]));
            }
        }

        AddEvents(events, events.Max(entry => entry.Tick));
        return this;
    }

    public byte[] ToBytes() =>
    [
        .. Chunk("MThd"u8, [0, 1, .. BigEndian(tracks.Count)[2..], .. BigEndian(Score.TicksPerQuarter)[2..]]),
        .. tracks.SelectMany(track => track),
    ];

    /// <summary>
    /// The end must not lie before the last event, or the final gap would be negative.
    /// </summary>
    private void AddEvents(IEnumerable<(int Tick, byte[] Bytes)> events, int end)
    {
        var body = new List<byte>();
        var now = 0;
        foreach (var (tick, bytes) in events.OrderBy(entry => entry.Tick).Append((end, [0xFF, 0x2F, 0])))
        {
            body.AddRange([.. VariableLength(tick - now), .. bytes]);
            now = tick;
        }

        tracks.Add(Chunk("MTrk"u8, [.. body]));
    }

    private static byte[] Chunk(ReadOnlySpan<byte> tag, byte[] body) => [.. tag, .. BigEndian(body.Length), .. body];

    /// <summary>
    /// Seven bits go in each byte, highest first, with the top bit set on all but the last: 480
    /// becomes 83 60.
    /// </summary>
    private static byte[] VariableLength(int value, int continues = 0) => value < 0x80
        ? [(byte)(value | continues)]
        : [.. VariableLength(value >> 7, 0x80), (byte)((value & 0x7F) | continues)];

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
