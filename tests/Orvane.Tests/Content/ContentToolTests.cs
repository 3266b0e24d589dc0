/*
 * Runs the content tool by its command line on a small set of sources: one song with its audio,
 * notes and cover, and two text files. The constructor writes them to a scratch folder anew for
 * each test, so a test may break or delete one of them freely. Pack sends the result to the out
 * folder, where Packed and Listing read it back for comparison. Refusals go through AssertRefused,
 * which wants a single line on the error stream.
 */
using System.Text;
using Orvane.Tests.Notes;
using SkiaSharp;

namespace Orvane.Tests.Content;

public sealed class ContentToolTests : IDisposable
{
    private const string SongTable =
        "captions\nSongId\tType\tNote\tSong\tCover\tTickPerTile\n1001\t2\ttune.mid\ttune\ttune\t96\n";

    /// <summary>
    /// The red square fills just the lower right quarter of an 8 by 8 picture. Drawn 512 pixels
    /// wide, pixel 500 lies at 7.8 and is red, while pixel 250 lies at 3.9 and stays transparent.
    /// </summary>
    private const string Cover =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M4 4h4v4H4z" fill="red"/></svg>""";

    private static readonly byte[] Tune = Midi.File(Midi.Track((60, 0, 192), (62, 192, 96), (64, 192, 96)));
    private static readonly string TextHeader = $"captions\nKey\t{string.Join('\t', LanguageManager.SupportLanguages)}\n";

    private readonly Scratch scratch = new();

    public ContentToolTests()
    {
        scratch.Write("assets/tables/SongData.txt", SongTable);
        scratch.Write("assets/audio/tune.mp3", "audio");
        scratch.Write("assets/notes/tune.mid", Tune);
        scratch.Write("assets/covers/tune.svg", Cover);
        scratch.Write("assets/text/a.txt", TextHeader + Text("play", "Play"));
        scratch.Write("assets/text/b.txt", TextHeader + Text("win", "Win {0}"));
    }

    /// <summary>
    /// Holds the source to spoil, its new bytes or null to delete it, and a part of the complaint.
    /// Rows count from the top of the file: captions are row 1 and column names row 2, so the first
    /// data row is 3, and a key repeated by the second data row is reported at row 4.
    /// </summary>
    public static TheoryData<string, byte[]?, string> BadSources => new()
    {
        { "audio/tune.mp3", null, "tables/SongData.txt row 3: the audio audio/tune.mp3 is missing" },
        { "notes/tune.mid", null, "tables/SongData.txt row 3: the note file notes/tune.mid is missing" },
        { "covers/tune.svg", null, "tables/SongData.txt row 3: the cover covers/tune.svg is missing" },
        { "covers/tune.svg", Utf8("<svg"), "covers/tune.svg: it is not an SVG picture" },
        { "covers/tune.svg", Utf8("<html/>"), "covers/tune.svg: it is not an SVG picture" },
        { "notes/tune.mid", Tune[..30], "row 3: notes/tune.mid cannot be read" },
        { "notes/tune.mid", Midi.File(Midi.Tune(90)), "row 3: notes/tune.mid gives no tiles" },
        { "notes/tune.mid", Midi.File(Midi.Track((60, 0, 192), (62, 96, 96), (64, 96, 96))), "needs three fingers at 0.50 s" },
        { "tables/SongData.txt", Utf8(SongTable.Replace("96", "many")), "tables/SongData.txt: ParseError: Row=3 Column=6" },
        { "tables/TownData.txt", Utf8("captions\nID\n1\n1\n"), "tables/TownData.txt row 4: the key 1 is repeated" },
        { "text/c.txt", Utf8(TextHeader + Text("play", "Go")), "text/c.txt row 3: the key play is already in text/a.txt" },
        { "text/c.txt", Utf8(TextHeader + Text("go", "Go", turkish: "")), "text/c.txt row 3: the key go lacks Turkish" },
        { "text/c.txt", Utf8(TextHeader + Text("go", "{0}", turkish: "{1}")), "go has other placeholders in Turkish" },
        { "text/c.txt", Utf8("captions\nKey\tEnglish\ngo\tGo\n"), "text/c.txt: the second line must name the columns" },
        { "text/c.txt", Utf8(TextHeader + Text("n", "one: {0} x | other: {0} xs")), "in Arabic it needs the forms zero, one, two, few" },
    };

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void The_shipped_assets_pack_without_a_fault() =>
        Assert.Equal((0, "", ""), Shell.ContentTool("pack", "--faults", "warn", "--out", scratch["out"]));

    [Fact]
    public void What_is_packed_can_be_read_with_openssl_and_md5sum()
    {
        Assert.Equal((0, "", ""), Pack());

        var config = Const.RES_GROUP_CONFIG;
        // The one song table is packed seven times, once for each region name, with the same
        // content. Together with Languages.txt that makes the 8 files which the index gives for
        // the config group below.
        foreach (var table in "EN PT ES KR JP ARTR ID".Split().Select(region => $"SongData_260201a_{region}.txt"))
            Assert.Equal(Utf8(SongTable), Shell.Decipher(Packed($"{config}/Tables/{Shell.Md5(table)}")));
        var texts = Encoding.UTF8.GetString(Shell.Decipher(Packed($"{config}/Translator/{Shell.Md5("Languages.txt")}")));
        // The rows of a.txt and b.txt come out in one table, in the order of the file names.
        Assert.Equal(["Play", "Win {0}"], TableText.Read<LanguageData>(texts)!.Select(row => row.Thai));

        var tune = Shell.Md5("tune");
        // The list file is compared as a whole further down, so these names must stand in the
        // order in which the tool lists them.
        string[] names = [$"Images/{tune}.png", $"Notes/{Shell.Md5("tune.mid.bytes")}", $"Songs/{tune}.mp3"];
        var files = Array.ConvertAll(names, name => Packed("resources/" + name));
        using var cover = SKBitmap.Decode(files[0]);
        Assert.Equal((512, SKColors.Red, 0), (cover.Width, cover.GetPixel(500, 500), (int)cover.GetPixel(250, 250).Alpha));
        Assert.Equal(Tune, Shell.Decipher(files[1]));
        Assert.Equal(Utf8("audio"), files[2]);

        var lines = names.Zip(files, (name, file) => $"{name}|{Shell.Sha1(file)}|{file.Length}\n");
        Assert.Equal(Utf8("Ver:1|FileCount:3\n" + string.Concat(lines)), Packed("resources.ver.txt"));
        Assert.Equal(Utf8($"Ver:1\n{IndexLine(config)}|8\n{IndexLine("resources")}|3\n"), Packed(Const.FILE_VERSION));

        // The index holds the hash of the group's list file, and that list holds the hashes of the
        // files, so a change to any packed file shows in the index too.
        string IndexLine(string group) => $"{group}|{Shell.Sha1(Packed(group + ".ver.txt"))}";
    }

    [Fact]
    public void Packing_again_gives_what_a_fresh_pack_would_and_spares_other_files()
    {
        // No table row names this audio, and it is gone before the second pack, so whatever the
        // first pack made of it has to be gone from the out folder as well.
        var dropped = scratch.Write("assets/audio/dropped.mp3", "audio");
        var stranger = scratch.Write("out/resources/stranger", "mine");
        Pack("--cache", scratch["cache"]);
        File.Delete(dropped);
        scratch.Write("assets/covers/tune.svg", Cover.Replace("red", "blue"));

        Pack("--cache", scratch["cache"]);
        // Pack already passes an --out of its own, and this later one takes its place. No cache is
        // given, so nothing from the earlier runs can help.
        Pack("--out", scratch["fresh"]);

        Assert.Equal("mine", File.ReadAllText(stranger));
        // The fresh folder never had this file, so it must go before the two listings can be
        // equal.
        File.Delete(stranger);
        Assert.Equal(Listing("fresh"), Listing("out"));
    }

    [Theory]
    [MemberData(nameof(BadSources))]
    public void A_bad_source_is_refused_by_file_and_row_or_only_warned_of(string source, byte[]? bytes, string complaint)
    {
        if (bytes is null)
            File.Delete(scratch["assets/" + source]);
        else
            scratch.Write("assets/" + source, bytes);

        AssertRefused(complaint, Pack());
        // A refused pack must not leave even an empty out folder behind.
        Assert.False(Directory.Exists(scratch["out"]));

        // The same spoiled sources now pass with exit code 0, and the complaint moves from the
        // error stream to the output.
        var warned = Pack("--faults", "warn");
        Assert.Equal(0, warned.Exit);
        Assert.Contains(complaint, warned.Output);
    }

    [Fact]
    public void Printed_tiles_are_what_a_tile_list_song_plays()
    {
        var file = scratch["assets/notes/tune.mid"];
        var (exit, json, _) = Shell.ContentTool("tiles", file, "--type", "2", "--ticks-per-tile", "96");

        Assert.Equal(0, exit);
        // The printed JSON is read back as a song of type 0 and must give the very tiles that the
        // MIDI file gives directly.
        Assert.Equivalent(Midi.Read(Tune).Tiles, Midi.Read(Utf8(json), type: 0).Tiles, strict: true);
    }

    [Theory]
    [InlineData("tiles assets/audio/tune.mp3 --type 2 --ticks-per-tile 96", "Not a valid midi file!")]
    [InlineData("tiles assets/absent --type 2 --ticks-per-tile 96", "absent")]
    [InlineData("tiles assets/notes/tune.mid --type two --ticks-per-tile 96", "--type needs a whole number")]
    [InlineData("tiles assets/notes/tune.mid --type 2", "--ticks-per-tile is missing")]
    [InlineData("pack --output x", "unknown option --output")]
    [InlineData("dance", "there is no command dance; run content alone to list them")]
    public void A_bad_command_gets_one_line(string command, string complaint) =>
        AssertRefused(complaint, Shell.ContentTool([.. command.Split().Select(InScratch)]));

    [Theory]
    [InlineData]
    [InlineData("--help")]
    public void Alone_the_tool_lists_each_command_with_its_options_and_what_it_does(params string[] args)
    {
        var (exit, output, error) = Shell.ContentTool(args);
        var lines = TableText.Lines(output).ToList();

        Assert.Equal((0, ""), (exit, error));
        Assert.All(lines, line => Assert.True(line.Length <= 120, $"too long to read: {line}"));
        foreach (var verb in "pack fonts tiles render measure icons notices".Split())
        {
            var usage = lines.FindIndex(line => line.StartsWith($"  {verb} ", StringComparison.Ordinal));
            // An index above 0 rules out both a missing verb (-1) and one on the very first line.
            // The line after it, indented by six spaces, has to be the description.
            Assert.True(usage > 0 && lines[usage + 1].StartsWith("      ", StringComparison.Ordinal), $"{verb} is not listed");
        }

        Assert.Contains("  measure [SLUG...] [--assets DIR]", lines);
    }

    private static void AssertRefused(string complaint, (int Exit, string Output, string Error) run)
    {
        Assert.Equal((1, ""), (run.Exit, run.Output));
        Assert.Contains(complaint, Assert.Single(TableText.Lines(run.Error)));
    }

    /// <summary>
    /// Fills 15 language columns with the same text and the last one, Turkish, with its own if
    /// given. An empty string is not null, so it leaves the Turkish cell blank, which is how a
    /// lacking translation is made.
    /// </summary>
    private static string Text(string key, string text, string? turkish = null) =>
        string.Join('\t', [key, .. Enumerable.Repeat(text, 15), turkish ?? text]) + "\n";

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// The options come last so that a test can overrule the folders set here.
    /// </summary>
    private (int Exit, string Output, string Error) Pack(params string[] options) =>
        Shell.ContentTool(["pack", "--assets", scratch["assets"], "--out", scratch["out"], .. options]);

    /// <summary>
    /// Words with a slash are taken for paths and moved into the scratch folder; commands, options
    /// and plain values pass as they are.
    /// </summary>
    private string InScratch(string word) => word.Contains('/') ? scratch[word] : word;

    private byte[] Packed(string path) => File.ReadAllBytes(scratch["out/" + path]);

    /// <summary>
    /// Paths are relative and go with a hash of the content, so two folders compare equal when they
    /// hold the same files, wherever they lie.
    /// </summary>
    private IEnumerable<string> Listing(string folder) =>
        Directory.GetFiles(scratch[folder], "*", SearchOption.AllDirectories).Order()
            .Select(file => $"{Path.GetRelativePath(scratch[folder], file)} {VersionFile.Hash(File.ReadAllBytes(file))}");
}
