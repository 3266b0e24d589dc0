/*
 * Reads a whole file in its constructor, which checks the header and then hands each track's bytes
 * to ReadTrack. That turns delta times into absolute ticks and keeps only key events, while
 * ReadMeta fills in the tempo and metre shared by the tracks. MidiParser then pairs the keys and
 * applies defaults for what stayed null. Damaged input ends in an InvalidDataException.
 */
namespace Orvane.Game;

/// <summary>As much of a Standard MIDI File as a song needs: when keys go down and up, and the first tempo and metre.</summary>
internal sealed class MidiFile
{
    private const byte NoteOff = 0x80;
    private const byte NoteOn = 0x90;
    private const byte ProgramChange = 0xC0;
    private const byte ChannelPressure = 0xD0;
    private const byte SystemExclusive = 0xF0;
    private const byte EndOfExclusive = 0xF7;
    private const byte Meta = 0xFF;
    private const byte TempoMeta = 0x51;
    private const byte TimeSignatureMeta = 0x58;
    private const int DivisionTicksMask = 0x7FFF;

    public MidiFile(ReadOnlySpan<byte> bytes)
    {
        var file = new MidiReader(bytes);
        file.Expect("MThd"u8, "Not a valid midi file!");

        // The header's length and the format change nothing about how the rest is read.
        file.Take(4 + 2);
        var trackCount = file.Number(2);
        // Keeps the low 15 bits. A result of 0 passes here and is refused by MidiParser.
        TicksPerQuarterNote = (int)file.Number(2) & DivisionTicksMask;

        for (var i = 0; i < trackCount; i++)
        {
            file.Expect("MTrk"u8, "Invalid track!");
            var length = file.Number(4);
            // The track gets a reader over its own bytes, so no event can run into the next track.
            // A track without keys still adds an empty list, which keeps positions equal to file
            // order for tracksToParse.
            Tracks.Add(ReadTrack(new MidiReader(file.Take(length))));
        }
    }

    public int TicksPerQuarterNote { get; }

    public int? MicrosecondsPerQuarterNote { get; private set; }

    public int? DenominatorPower { get; private set; }

    public List<List<KeyEvent>> Tracks { get; } = [];

    private List<KeyEvent> ReadTrack(MidiReader track)
    {
        List<KeyEvent> keys = [];
        long tick = 0;
        byte channelStatus = 0;

        while (!track.AtEnd)
        {
            // Summed as a long and checked, so that the cast to int below cannot overflow.
            tick += track.VarInt();
            if (tick > int.MaxValue)
                throw new InvalidDataException("A track is too long");

            // A data byte here means running status: after 90 3C 64, the bytes 00 3C 00 are a
            // delta of 0 and a release of key 60. Before any channel event the status is 0, which
            // falls to the default case.
            var status = track.AtStatus ? track.Byte() : channelStatus;
            switch (status)
            {
                case >= NoteOff and < SystemExclusive:
                    channelStatus = status;
                    // Drops the channel: 0x93 becomes 0x90.
                    var kind = status & 0xF0;
                    var data = track.Take(kind is ProgramChange or ChannelPressure ? 1 : 2);
                    // A NoteOff's own velocity is replaced by 0, so both ways of releasing a key
                    // look alike to PairKeys.
                    if (kind is NoteOn or NoteOff)
                        keys.Add(new KeyEvent((int)tick, data[0], kind == NoteOn ? data[1] : 0));
                    break;
                case Meta:
                    var type = track.Byte();
                    // The data is taken whatever the type, which is how other meta events are
                    // skipped.
                    ReadMeta(type, new MidiReader(track.Take(track.VarInt())));
                    break;
                case SystemExclusive:
                    // Throws if the track has no closing byte.
                    track.SkipPast(EndOfExclusive);
                    break;
                case EndOfExclusive:
                    // On its own this status escapes a run of raw bytes.
                    track.Take(track.VarInt());
                    break;
                default:
                    throw new InvalidDataException("An event has no valid status");
            }
        }

        return keys;
    }

    /// <summary>
    /// The first value in reading order wins, track by track, whatever its tick. The tempo bytes 07
    /// A1 20 give 500000; a 6/8 metre stores 6 and 3, of which the 3 is kept.
    /// </summary>
    private void ReadMeta(byte type, MidiReader data)
    {
        if (type == TempoMeta)
            MicrosecondsPerQuarterNote ??= (int)data.Number(3);
        else if (type == TimeSignatureMeta)
            DenominatorPower ??= data.Take(2)[1];
    }

    /// <summary>A key going down or, with a velocity of 0, coming up.</summary>
    public readonly record struct KeyEvent(int Tick, int Note, int Velocity);
}
