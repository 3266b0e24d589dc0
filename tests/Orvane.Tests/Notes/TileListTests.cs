/*
 * Checks how notes are turned into tiles: their kind, score, order, column and the backing they
 * carry. The tests build tracks with Midi and compare the tiles that Read returns, mostly at 96
 * ticks a tile.
 */
using static Orvane.Tests.Notes.Midi;

namespace Orvane.Tests.Notes;

public sealed class TileListTests
{
    /// <summary>
    /// In type 3 a tap lasts up to 168 ticks, 1.75 tiles; in type 1 up to 108, and below 84 there
    /// is no tile, which the nulls stand for.
    /// </summary>
    [Theory]
    [InlineData(3, 1, TileType.Normal, 1)]
    [InlineData(3, 168, TileType.Normal, 1)]
    [InlineData(3, 169, TileType.LongNote, 2)]
    [InlineData(3, 240, TileType.LongNote, 2)]
    [InlineData(3, 336, TileType.LongNote, 4)]
    [InlineData(1, 83, null, null)]
    [InlineData(1, 84, TileType.Normal, 1)]
    [InlineData(1, 108, TileType.Normal, 1)]
    [InlineData(1, 109, TileType.LongNote, 1)]
    public void A_notes_length_decides_between_tap_and_hold(int songType, int ticks, TileType? type, int? score)
    {
        var tile = Read(File(Tune(40), Track((60, 0, ticks))), songType).Tiles.SingleOrDefault();

        Assert.Equal((type, score), (tile?.type, tile?.score));
    }

    /// <summary>
    /// A pair gives two tiles. Chords of three or more give one big tile at the end of the song and
    /// nothing before it.
    /// </summary>
    [Theory]
    [InlineData("1 2 1", "Normal Dual Dual Normal")]
    [InlineData("3 1 3 1 3", "Normal Normal Big")]
    [InlineData("2 4 3", "Dual Dual Big")]
    public void A_chords_size_decides_its_tiles(string chordSizes, string subTypes)
    {
        var notes = chordSizes.Split()
            .SelectMany((size, beat) => Enumerable.Range(60, int.Parse(size)).Select(key => (key, beat * Beat, Beat)));

        Assert.Equal(subTypes, string.Join(' ', Read(File(Track([.. notes]))).Tiles.Select(tile => tile.subType)));
    }

    [Fact]
    public void Tiles_come_in_order_of_their_starts_and_the_four_lowest_keys_pin_columns()
    {
        // Key 39 is released after 36 and 40, so tiles left in order of release would fail.
        var tiles = Read(File(Track((39, 0, 400), (36, 96, 96), (40, 192, 96), (37, 480, 96), (38, 480, 200)))).Tiles;

        Assert.Equal(
            [(0f, 400, 3), (96f, 96, 0), (192f, 96, -1), (480f, 96, 1), (480f, 96, 2)],
            tiles.Select(tile => (tile.timeAppearInTicks, tile.durationInTicks, tile.trackIndex)));
    }

    [Fact]
    public void Tiles_carry_the_backing_up_to_the_next_note_and_a_pair_splits_it()
    {
        // Backing notes start every 48 ticks. The pair shares the first 96, one note to each half.
        // The tile at 96 lasts 10 ticks but carries the three notes up to 240.
        var backing = Track([.. Enumerable.Range(0, 6).Select(step => (40 + step, step * 48, 48))]);
        var melody = Track((60, 0, 96), (64, 0, 96), (60, 96, 10), (60, 240, 96));

        var tiles = Read(File(backing, melody, backing), type: 4).Tiles;

        Assert.Equal([[40], [41], [42, 43, 44], [45]], tiles.Select(tile => tile.notes.ConvertAll(note => note.nodeID)));
        Assert.Equal([1, 1, 3, 1], tiles.Select(tile => tile.drums.Count));
        Assert.Equal([0, tiles[1].duration / 2, 0, 0], tiles.Select(tile => tile.soundDelay));
    }
}
