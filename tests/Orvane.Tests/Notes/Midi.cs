/*
 * Builds small MIDI files in memory and hands them to the reader under test. A test makes track
 * bodies with Track, Tune or the single events, File puts the header and track headers round them,
 * and Read passes the bytes to TileDataManager.ReadTiles with a song of the wanted type.
 */
namespace Orvane.Tests.Notes;

/// <summary>Spells out MIDI files byte by byte. Unless told otherwise a quarter note is 96 ticks and half a second.</summary>
internal static class Midi
{
    public const int Beat = 96;

    public static byte[] File(params byte[][] tracks) => File(Beat, tracks);

    /// <summary>
    /// Track lengths and the track count are taken from the arrays, so a body can be cut or
    /// malformed while its header still fits it.
    /// </summary>
    public static byte[] File(int division, params byte[][] tracks) =>
    [
        .. "MThd"u8, 0, 0, 0, 6, 0, 1, .. BigEndian(tracks.Length, 2), .. BigEndian(division, 2),
        .. tracks.SelectMany(track => (byte[])[.. "MTrk"u8, .. BigEndian(track.Length, 4), .. track]),
    ];

    public static byte[] Tempo(int microseconds) => [0, 0xFF, 0x51, 3, .. BigEndian(microseconds, 3)];

    public static byte[] Metre(byte denominatorPower) => [0, 0xFF, 0x58, 4, 6, denominatorPower, 24, 8];

    /// <summary>A track of notes. At one tick, releases come before presses.</summary>
    public static byte[] Track(params (int Key, int Tick, int Length)[] notes)
    {
        // Status 0x80 sorts below 0x90, which puts releases first. A key repeated without a gap is
        // thus let go before it is pressed again.
        var events = notes
            .Select(note => (note.Tick, Status: 0x90, note.Key))
            .Concat(notes.Select(note => (Tick: note.Tick + note.Length, Status: 0x80, note.Key)))
            .OrderBy(key => (key.Tick, key.Status));

        List<byte> track = [];
        var now = 0;
        foreach (var (tick, status, key) in events)
        {
            track.AddRange([.. VarInt(tick - now), (byte)status, (byte)key, 100]);
            now = tick;
        }

        return [.. track, 0, 0xFF, 0x2F, 0];
    }

    /// <summary>The keys one after another, a beat each.</summary>
    public static byte[] Tune(params int[] keys) => Track([.. keys.Select((key, index) => (key, index * Beat, Beat))]);

    /// <summary>
    /// Seven bits go in a byte, high bits first, with 0x80 on all but the last: 200 gives 0x81,
    /// 0x48.
    /// </summary>
    public static byte[] VarInt(int value) =>
        value < 0x80 ? [(byte)value] : [.. VarInt(value >> 7).Select(part => (byte)(part | 0x80)), (byte)(value & 0x7F)];

    public static (LevelData Level, List<TileData> Tiles) Read(byte[] file, int type = 2, int ticksPerTile = Beat) =>
        TileDataManager.ReadTiles(new SongData { Type = type, TickPerTile = ticksPerTile }, file);

    private static IEnumerable<byte> BigEndian(int value, int size) =>
        Enumerable.Range(1, size).Select(place => (byte)(value >> (8 * (size - place))));
}
