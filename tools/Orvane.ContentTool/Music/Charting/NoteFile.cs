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
    private const int DrumChannel = 9;

    public static byte[] Of(Performance performance, SongData song)
    {
        var rows = Chart.Of(performance, song.TickPerTile, song.SpeedModifier);
        if (song.Type == 0)
            return TileList(performance.Score, rows);

        IEnumerable<MidiNote> Band(bool kit) =>
            performance.Takes.Where(take => take.Key.IsKit == kit).SelectMany(take => take.Value.Notes);

        var tiles = rows.SelectMany(row => row.Columns.Select((column, finger) =>
            new MidiNote(row.Tick, row.Ticks, FirstColumnPitch + column ?? FreeColumnPitch + finger, Velocity)));
        var markers = performance.ColourChanges.Select(tick => new MidiNote(tick, 1, ColourMarkerPitch, Velocity));

        var file = new MidiWriter(performance.Score.Tempo, performance.Ticks);
        if (song.Type != 2)
            file.AddTrack(Band(kit: false), channel: 1);

        file.AddTrack(tiles.Concat(markers));
        if (song.Type == 4)
            file.AddTrack(Band(kit: true), DrumChannel);

        return file.ToBytes();
    }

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
