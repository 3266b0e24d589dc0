/*
 * Charts the performance into rows of tiles, then writes them as a JSON list for song type 0 or as
 * a MIDI file for other types. The MIDI file starts with the tempo track. The pitched parts follow
 * unless the type is 2, then the tiles together with the colour markers, and last the kit parts if
 * the type is 4. A tile's pitch carries its column.
 */
using System.Text.Json;
using Orvane.ContentTool.Music.Arranging;
using Orvane.ContentTool.Music.Notation;
using SongData = Orvane.Core.SongData;

namespace Orvane.ContentTool.Music.Charting;

/// <summary>Writes a performance's tiles in the form that the song's type calls for.</summary>
internal static class NoteFile
{
    private const int FirstColumnPitch = 36;
    private const int FreeColumnPitch = 60;
    private const int ColourMarkerPitch = 72;
    private const int Velocity = 100;

    // The values of SongData.Type whose files differ from the usual two tracks, the band's and then the tiles'.
    private const int TileListSong = 0;
    private const int MelodyOnlySong = 2;
    private const int DrumSong = 4;

    public static byte[] Of(Performance performance, SongData song)
    {
        var rows = Chart.Of(performance, song.TickPerTile, song.SpeedModifier);
        if (song.Type == TileListSong)
            return TileList(performance.Score, rows);

        IEnumerable<MidiNote> Band(bool kit) =>
            performance.Takes.Where(take => take.Key.IsKit == kit).SelectMany(take => take.Value.Notes);

        // Addition binds tighter than ??, so a null column makes the whole left side null and the
        // finger decides. Column 2 gives pitch 38, while an unpinned pair gives 60 and 61.
        var tiles = rows.SelectMany(row => row.Columns.Select((column, finger) =>
            new MidiNote(row.Tick, row.Ticks, FirstColumnPitch + column ?? FreeColumnPitch + finger, Velocity)));
        var markers = performance.ColourChanges.Select(tick => new MidiNote(tick, 1, ColourMarkerPitch, Velocity));

        var file = new MidiWriter(performance.Score.Tempo, performance.Ticks);
        if (song.Type != MelodyOnlySong)
            file.AddTrack(Band(kit: false), channel: 1);

        file.AddTrack(tiles.Concat(markers));
        if (song.Type == DrumSong)
            file.AddTrack(Band(kit: true), MidiWriter.DrumChannel);

        return file.ToBytes();
    }

    /// <summary>
    /// Each column gets its own entry, so a pair becomes two entries with the same time, both of
    /// subType Dual.
    /// </summary>
    private static byte[] TileList(Score score, List<ChartRow> rows) => JsonSerializer.SerializeToUtf8Bytes(new
    {
        BPM = score.Tempo,
        tickPerQuarterNote = Score.TicksPerQuarter,
        denominator = 2,
        titledata = rows.SelectMany(row => row.Columns.Select(column => new
        {
            type = row.IsLong ? TileType.LongNote : TileType.Normal,
            subType = row.Columns.Length > 1 ? TileType.Dual : TileType.Normal,
            timeAppear = (float)score.Seconds(row.Tick),
            timeAppearInTicks = row.Tick,
            duration = (float)score.Seconds(row.Ticks),
            durationInTicks = row.Ticks,
            trackIndex = column ?? TileData.FreeColumn,
        })),
    });
}
