/*
 * Builds the tile data that tests hand to a waiting song, turning lengths given in rows into ticks
 * and passing start times through unchanged.
 */
namespace Orvane.Tests.Support;

/// <summary>Tiles for <see cref="TestGame.WithTiles"/>, on a song of 480 ticks a row.</summary>
public static class Tiles
{
    private const int TicksPerRow = 480;

    public static TileData Tap(float at, int column = TileData.FreeColumn) =>
        new() { type = TileType.Normal, timeAppear = at, durationInTicks = TicksPerRow, trackIndex = column };

    /// <summary>
    /// A fraction of a tick is cut off: 2 rows give 960 ticks, 12 give 5760.
    /// </summary>
    public static TileData Hold(float at, float rows, int column = TileData.FreeColumn) =>
        new() { type = TileType.LongNote, timeAppear = at, durationInTicks = (int)(rows * TicksPerRow), trackIndex = column };

    /// <summary>Free plain tiles, evenly spaced.</summary>
    public static IEnumerable<TileData> Run(int count, float from, float every) =>
        Enumerable.Range(0, count).Select(i => Tap(from + i * every));

    /// <summary>
    /// Only the sub-type is set here; times and columns stay as the caller gave them.
    /// </summary>
    public static TileData[] Pair(TileData first, TileData second)
    {
        first.subType = second.subType = TileType.Dual;
        return [first, second];
    }
}
