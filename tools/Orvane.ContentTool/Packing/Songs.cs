using Orvane.Core;

namespace Orvane.ContentTool.Packing;

/// <summary>Checks that every song of the table has its files and can be played.</summary>
internal static class Songs
{
    private const int Fingers = 2;
    private const int FirstTypeWithAudio = 2;

    /// <summary>A hold that ends as the next tile begins leaves its finger free, however their times were rounded.</summary>
    private const float SameMoment = 0.001f;

    /// <summary>The logical path of a source: a table names "x.mid" as it is, and "x.json" as plain "x".</summary>
    public static string NotePathOf(string file) =>
        LogicalPath(Path.GetExtension(file) == ".json" ? Path.GetFileNameWithoutExtension(file) : Path.GetFileName(file));

    public static void Check(AssetFolder assets, string table, SongData[] songs)
    {
        var noteFiles = assets.Files("notes", ".mid", ".json").ToLookup(NotePathOf);
        foreach (var (row, song) in songs.Index())
        {
            var audio = Path.GetFileName(Const.GetSongPath(song.Song));
            if ((song.Type >= FirstTypeWithAudio || song.Song.Length > 0) && !assets.Has("audio", audio))
                assets.Fault(table, row, $"the audio audio/{audio} is missing");

            Covers.Require(assets, table, row, song.Cover);

            var noteSource = Path.HasExtension(song.Note) ? song.Note : song.Note + ".json";
            if (noteFiles[LogicalPath(song.Note)].FirstOrDefault() is not { } notes)
                assets.Fault(table, row, $"the note file notes/{noteSource} is missing");
            else if (FaultOf(song, notes) is { } fault)
                assets.Fault(table, row, $"{assets.NameOf(notes)} {fault}");
        }
    }

    private static string LogicalPath(string note) => StoredPath.AsNote(Const.GetNotePath(note));

    private static string? FaultOf(SongData song, string notes)
    {
        List<TileData> tiles;
        try
        {
            tiles = TileDataManager.ReadTiles(song, File.ReadAllBytes(notes)).Tiles;
        }
        catch (InvalidDataException failure)
        {
            return $"cannot be read: {failure.GetBaseException().Message}";
        }

        if (tiles.Count == 0)
            return "gives no tiles";

        List<float> busyUntil = [];
        foreach (var tile in tiles.OrderBy(tile => tile.timeAppear))
        {
            busyUntil.RemoveAll(time => time < tile.timeAppear);
            busyUntil.Add(tile.timeAppear + (tile.type == TileType.LongNote ? Math.Max(0, tile.duration - SameMoment) : 0));
            if (busyUntil.Count > Fingers)
                return $"needs three fingers at {tile.timeAppear:0.00} s";
        }

        return null;
    }
}
