/*
 * Writes small scores and a one-row song table to a scratch folder, has the content tool render
 * them, and reads the note file back with the game's own reader. Band and Play frame the tune
 * under test: Band declares the parts, a pattern and section a, and Play plays that section. Valid
 * scores go through Render, while faulty ones call the tool directly to check its exit code and
 * message.
 */
namespace Orvane.Tests.Music;

/// <summary>Scores of silent songs, which need no synthesizer, rendered by the tool and read back by the game.</summary>
public sealed class ScoreTests : IDisposable
{
    /// <summary>
    /// These are five rows, so the text that a test appends starts at row 6, as the expected
    /// messages say.
    /// </summary>
    private const string Band = "unit 1/4\npart lead piano 0\npart kit room_kit 0\npattern beat kick=x\nsection a\n";
    private const string Play = "\nplay a f lead:tune kit:beat";

    private readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// A beat lasts half a second, and "~" in the expected text marks a long tile. D2 at beat 1
    /// gives "0.5~", while the dot keeps F2 short. Tied notes make one tile. Of notes a quarter
    /// second apart some are dropped; "!" doubles a note and lets it win over its neighbour, and
    /// "~" before a note keeps it off the board. Swing 70 moves D from beat 1.5 to 1.7, which is
    /// 0.85 s. The pickup G sounds in the last beat of section b, at 1.5 s.
    /// </summary>
    [Theory]
    [InlineData("tune: C D2 .E | .F2 z2 |", "0 0.5~ 1.5 2")]
    [InlineData("tune: C D- D/ z/ E- | E3 z |", "0 0.5 1.5~")]
    [InlineData("tune: C/D/ E/F/ G/ A3/2 |", "0 0.5 1.25")]
    [InlineData("tune: C/ !D/ z ~E [CEG] |", "0.25 0.25 1.5")]
    [InlineData("tune: (3C2D2E2 |", "0 0.67 1.33")]
    [InlineData("swing 70\ntune: C3/2 D3/2 z |", "0 0.85")]
    [InlineData("tune: G || C z3 |\nsection b\nchords C\nplay b p kit:beat", "1.5 2")]
    public void Tiles_follow_the_tune_as_far_as_the_board_allows(string score, string expected)
    {
        var tiles = Render(Band + score + Play).Tiles;

        Assert.Equal(
            expected,
            string.Join(' ', tiles.Select(tile => $"{tile.timeAppear:0.##}{(tile.type == TileType.LongNote ? "~" : "")}")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_type_of_note_file_pins_the_columns_to_the_tunes_rise_and_fall(int type)
    {
        var tiles = Render(Band + "columns pinned\ntune: C D E D | D G, !A,2 |" + Play, type).Tiles;

        Assert.Equal([1, 2, 3, 2, 1, 3], tiles[..^2].Select(tile => tile.trackIndex));
        // The doubled last note gives two tiles at one time, whose order in the file does not
        // matter, so their columns are sorted first.
        Assert.Equal([0, 2], tiles[^2..].Select(tile => tile.trackIndex).Order());
        Assert.All(tiles[^2..], tile => Assert.Equal((TileType.LongNote, TileType.Dual), (tile.type, tile.subType)));
    }

    [Fact]
    public void The_colour_changes_with_the_first_tile_of_a_marked_passage()
    {
        // The mark belongs to the last of three passages. Each has three tiles, so the first
        // marked one has index 6, counted from 0.
        var level = Render(Band + "tune: C D E z |" + Play + Play + Play + " colour").Level;

        Assert.Equal([6], level.trackNotes);
    }

    /// <summary>
    /// Rows are counted over the whole file: with chords in row 6 and the tune in row 7, the play
    /// line is row 8. Faults that belong to no single row name just the score.
    /// </summary>
    [Theory]
    [InlineData("tune: C D E F | G A B |" + Play, "tune.score row 6: bar 2 is 3 long, not 4")]
    [InlineData("tune: C- D E F |" + Play, "row 6: D is tied to another pitch")]
    [InlineData("tune: C D H F |" + Play, "row 6: unexpected H")]
    [InlineData("chords C | Gwhat", "row 6: unknown chord Gwhat")]
    [InlineData("tempo 0", "row 6: 0 is no number above zero")]
    [InlineData("chords C | G\ntune: C4 |" + Play, "row 8: the chords and lines of section a differ in length")]
    [InlineData("tune: G || C4 |" + Play, "row 7: a pickup needs a passage before it")]
    [InlineData("tune: C4 |\nplay a f tuba:tune", "row 7: unknown part tuba")]
    [InlineData("tune: C4 |\nplay a f kit:polka", "tune.score: unknown pattern polka")]
    [InlineData("tune: C4 |", "tune.score plays nothing")]
    public void A_faulty_score_is_refused_with_its_place(string score, string message)
    {
        WriteSources(Band + score, type: 2);
        var error = new StringWriter();

        Assert.Equal(1, ContentTool.Program.Run(["render", "tune", "--assets", scratch.Root], TextWriter.Null, error));
        Assert.Contains(message, error.ToString());
        // A refused score must leave no output behind, not even the folder.
        Assert.False(Directory.Exists(scratch["notes"]));
    }

    private (LevelData Level, List<TileData> Tiles) Render(string score, int type = 2)
    {
        WriteSources(score, type);
        Assert.Equal(0, ContentTool.Program.Run(["render", "tune", "--assets", scratch.Root], TextWriter.Null, Console.Error));

        // The folder must hold exactly one file, whatever name and format the type gives it.
        var notes = File.ReadAllBytes(Assert.Single(Directory.GetFiles(scratch["notes"])));
        return TileDataManager.ReadTiles(new SongData { Type = type, TickPerTile = 480 }, notes);
    }

    private void WriteSources(string score, int type)
    {
        // Type 0 names its note without an extension; the other types name a MIDI file.
        var note = type == 0 ? "tune" : "tune.mid";
        scratch.Write("tables/SongData.txt", $"captions\nType\tNote\tSpeedModifier\tTickPerTile\n{type}\t{note}\t1\t480\n");
        scratch.Write("scores/patterns.score", "");
        scratch.Write("scores/tune.score", score);
    }
}
