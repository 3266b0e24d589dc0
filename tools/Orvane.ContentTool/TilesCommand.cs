using Orvane.Core;

namespace Orvane.ContentTool;

/// <summary>Prints the tiles of a plain note file as the JSON that a Type 0 song is played from.</summary>
internal static class TilesCommand
{
    public const string Usage = "FILE --type N --ticks-per-tile N";

    public static void Run(Arguments arguments, TextWriter output)
    {
        if (arguments.Words is not [{ Length: > 0 } file])
            throw new ContentException($"expected {Usage}");

        var song = new SongData { Type = arguments.Number("--type"), TickPerTile = arguments.Number("--ticks-per-tile") };
        var (level, tiles) = Read(song, file);
        var list = new SongTileData
        {
            titledata = tiles,
            BPM = level.BPM,
            tickPerQuarterNote = level.tickPerQuarterNote,
            denominator = level.denominator,
        };
        output.WriteLine(list.ToJson());
    }

    /// <summary>Reads a note file just as the game would.</summary>
    public static (LevelData Level, List<TileData> Tiles) Read(SongData song, string file)
    {
        try
        {
            return TileDataManager.ReadTiles(song, File.ReadAllBytes(file));
        }
        catch (InvalidDataException failure)
        {
            throw new ContentException($"{file}: {failure.GetBaseException().Message}");
        }
    }
}
