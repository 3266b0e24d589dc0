/*
 * Checks the shipped songs against their table: speed and spacing of the tiles, note files that
 * match their scores, and agreement with the audio. The first test reads the assets directly. The
 * others copy what they need to a scratch folder and run the content tool there through Run, so
 * the shipped assets are read but not written.
 */
namespace Orvane.Tests.Music;

public sealed class ShippedSongTests : IDisposable
{
    private const int RowHeight = 420;
    private const double OnsetLimitMs = 15;

    /// <summary>
    /// Indexed by a song's Difficulty, from 0 to 2; both bounds are allowed.
    /// </summary>
    private static readonly (int Slowest, int Fastest)[] SpeedsByDifficulty = [(840, 1050), (1050, 1350), (1350, 1700)];
    /// <summary>
    /// Taken from the folder of the test binaries, so it does not depend on the directory that the
    /// tests are started in.
    /// </summary>
    private static readonly string Assets = Path.GetFullPath("../../../../assets", AppContext.BaseDirectory);

    private readonly Scratch scratch = new();

    private static string Table => File.ReadAllText(Path.Combine(Assets, "tables/SongData.txt"));

    /// <summary>The rows of the song table that ships.</summary>
    public static SongData[] Songs => TableText.Read<SongData>(Table)!;

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Every_song_runs_at_its_difficultys_speed_and_no_tile_covers_another() => Assert.All(Songs, song =>
    {
        var (level, tiles) = TileDataManager.ReadTiles(song, Asset($"notes/{NoteFileOf(song)}"));
        // Rows per second times the height of a row. With a SpeedModifier of 1, 120 BPM and
        // TickPerTile equal to a quarter note, that is 420 * 2 = 840.
        var speed = song.SpeedModifier * RowHeight * level.BPM / 60 * level.tickPerQuarterNote / song.TickPerTile;
        var (slowest, fastest) = SpeedsByDifficulty[song.Difficulty];
        Assert.InRange(Math.Round(speed), slowest, fastest);

        // Tiles that appear together share a row and are no overlap, so one per time is kept.
        var rows = tiles.DistinctBy(tile => tile.timeAppear).ToList();
        foreach (var (row, next) in rows.Zip(rows.Skip(1)))
        {
            var height = row.type == TileType.LongNote ? row.duration * speed : RowHeight;
            // One unit of slack absorbs rounding. At a speed of 840, a plain tile needs a gap of
            // more than 419 / 840, about 0.499 s.
            Assert.True((next.timeAppear - row.timeAppear) * speed > height - 1, $"{song.Name} overlaps at {row.timeAppear} s");
        }
    });

    [Fact]
    public void No_score_was_changed_without_rendering_its_note_file_again()
    {
        // All scores are copied, including files that belong to no single song, since a song's
        // score may draw on them.
        foreach (var score in Directory.GetFiles(Path.Combine(Assets, "scores")))
            scratch.Write($"scores/{Path.GetFileName(score)}", File.ReadAllBytes(score));

        // Without its audio column the table's songs are silent, and so need no synthesizer.
        scratch.Write("tables/SongData.txt", Table.Replace("\tSong\t", "\tUnread\t"));
        Run(["render", .. Songs.Select(song => Path.GetFileNameWithoutExtension(song.Note))]);

        // The comparison is byte for byte, so rendering has to give the same file every time.
        Assert.All(
            Songs.Select(song => $"notes/{NoteFileOf(song)}"),
            notes => Assert.True(Asset(notes).SequenceEqual(File.ReadAllBytes(scratch[notes])), $"{notes} is out of date"));
    }

    /// <summary>
    /// The second case puts another song's audio under the first song's name. It must miss the
    /// limit, which proves that the measurement can tell a wrong recording from the right one.
    /// </summary>
    [Theory]
    [InlineData("lantern_lullaby", true)]
    [InlineData("milk_run", false)]
    public void The_first_songs_tiles_lie_on_the_onsets_of_its_own_audio_only(string audio, bool agrees)
    {
        scratch.Write("tables/SongData.txt", Table);
        scratch.Write("notes/lantern_lullaby.mid", Asset("notes/lantern_lullaby.mid"));
        scratch.Write("audio/lantern_lullaby.mp3", Asset($"audio/{audio}.mp3"));

        // The distance is the last word of the output; parsing ignores the line break after it.
        var distance = double.Parse(Run(["measure", "lantern_lullaby"]).Split(' ')[^1]);

        Assert.Equal(agrees, distance <= OnsetLimitMs);
    }

    [Theory]
    [InlineData(59.5, "lantern_lullaby lasts 59.5 s: a song should last 60 to 100 s")]
    [InlineData(60, null)]
    [InlineData(100.5, "lantern_lullaby lasts 100.5 s: a song should last 60 to 100 s")]
    public void Measuring_names_a_song_whose_music_is_shorter_or_longer_than_a_song_should_be(double seconds, string? note)
    {
        scratch.Write("tables/SongData.txt", Table);
        scratch.Write("notes/lantern_lullaby.mid", Asset("notes/lantern_lullaby.mid"));
        // The sound is a plain tone in WAV form under the .mp3 name that the tool looks for, so
        // its length can be set exactly.
        scratch.Write("audio/lantern_lullaby.mp3", Sounds.Wav(seconds, Sounds.Sine(440, 0.5)));

        var lines = Run(["measure", "lantern_lullaby"]).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.StartsWith("1001 lantern_lullaby", lines[1]);
        // Whatever follows the song's line is a note, so a song of 60 s, the lower bound, must
        // have nothing there.
        Assert.Equal(note is null ? [] : [note], lines[2..]);
    }

    /// <summary>
    /// Type 0 songs leave the .json out of their Note; the others give the full file name.
    /// </summary>
    private static string NoteFileOf(SongData song) => song.Type == 0 ? song.Note + ".json" : song.Note;

    private static byte[] Asset(string path) => File.ReadAllBytes(Path.Combine(Assets, path));

    private string Run(string[] command)
    {
        var output = new StringWriter();
        // Output and errors share one writer, so a failed command shows all that it printed.
        Assert.True(ContentTool.Program.Run([.. command, "--assets", scratch.Root], output, output) == 0, output.ToString());
        return output.ToString();
    }
}
