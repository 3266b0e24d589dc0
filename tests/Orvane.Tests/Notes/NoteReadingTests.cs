/*
 * Checks how song files become level data and tiles, and how unusable ones are turned down. Most
 * tests build bytes with Midi and go through Read, where type 0 takes a JSON tile list and the
 * other types used here take MIDI; one calls MidiParser directly. The shared samples TileList and
 * Sequenced serve both as good input and as raw material: DamagedFiles edits the tile list, and
 * the mutation test edits either. Refusal means an InvalidDataException, and other exceptions fail
 * the tests.
 */
using System.Text;
using static Orvane.Tests.Notes.Midi;

namespace Orvane.Tests.Notes;

public sealed class NoteReadingTests
{
    /// <summary>
    /// The later tile stands first, so sorting by time would show in the test that reads the list
    /// as stored. DamagedFiles edits this text with Replace; a replacement that no longer finds its
    /// words leaves the list valid, and its case then fails because nothing is thrown.
    /// </summary>
    private const string TileList = """
        {"BPM": 90, "tickPerQuarterNote": 96, "titledata": [
          {"type": 7, "timeAppear": 2.5, "trackIndex": 3, "notes": [{"nodeID": 60}]},
          {"type": 1, "timeAppear": 1, "trackIndex": -1}]}
        """;

    /// <summary>As sequencers write: a conductor track, long texts, system exclusive, running status, velocity 0.</summary>
    private static readonly byte[] Sequenced = File(
        [.. Metre(2), .. Tempo(600_000), 0, 0xFF, 0x01, .. VarInt(300), .. Enumerable.Repeat((byte)0x90, 300), .. Tempo(100_000)],
        [0, 0xF0, 5, 0x7E, 0x7F, 9, 1, 0xF7, 0, 0xC0, 5, 0, 0xB0, 7, 100, 0, 10, 64, .. Tune(40, 41)],
        [0, 0xFF, 0x03, 0],
        [
            0, 0x91, 60, 127, 96, 60, 0, 0, 0xFF, 0x06, 1, 65, 0, 62, 64,
            0, 0xE1, 0, 64, 0, 0xD1, 9, 0x81, 0x40, 0x81, 62, 0, 0, 0x91, 64, 9,
        ],
        Tune(35));

    /// <summary>
    /// Rows hold a part of the expected error, the song type and the bytes. The file header takes
    /// 14 bytes, so a cut at 14 leaves room for a false track mark, and a cut at 18 keeps "MTrk"
    /// and lets a false length follow. The "too long" case needs nine steps of 268,435,455 ticks:
    /// eight add up to 2,147,483,640, which still fits an int.
    /// </summary>
    public static TheoryData<string, int, byte[]> DamagedFiles => new()
    {
        { "Not a valid midi file!", 2, "RIFF0000"u8.ToArray() },
        { "Invalid track!", 2, [.. File(Tune(60))[..14], .. "MTrx"u8] },
        { "Invalid Var Int", 2, File([0x80, 0x80, 0x80, 0x80, 0, 0x90, 60, 1]) },
        { "past the end", 2, File([0, 0x90, 60]) },
        { "past the end", 2, [.. File(Tune(60))[..18], 0xFF, 0xFF, 0xFF, 0xFF] },
        { "past the end", 2, File([0, 0xF0, 1, 2]) },
        { "no valid status", 2, File([0, 60, 100]) },
        { "without having begun", 2, File([0, 0x80, 60, 0]) },
        { "zero", 2, File([.. Tempo(0), .. Tune(60)]) },
        { "zero", 2, File(division: 0, Tune(60)) },
        { "out of range", 2, File([.. Metre(255), .. Tempo(500_000), .. Tune(60)]) },
        { "too long", 2, File([.. Enumerable.Repeat<byte[]>([0xFF, 0xFF, 0xFF, 0x7F, 0xC0, 0], 9).SelectMany(step => step)]) },
        { "more tracks", 1, File(Tune(60)) },
        { "more tracks", 4, File(Tune(60), Tune(60)) },
        { "LineNumber", 0, Json(TileList[..^1]) },
        { "No tile list", 0, Json("null") },
        { "above zero", 0, Json(TileList.Replace("90", "0")) },
        { "off the board", 0, Json(TileList.Replace("\"trackIndex\": 3", "\"trackIndex\": 4")) },
        { "too large", 0, Json(TileList.Replace("2.5", "1e999")) },
        { "Tile 0 is null", 0, Json(TileList.Replace("[\n", "[null,")) },
    };

    /// <summary>
    /// Tracks without notes do not count when parts are handed out: the conductor track and the
    /// empty fourth-from-last one are passed over, so 40 and 41 become the backing, 60 and 62 the
    /// melody and 35 the drums.
    /// </summary>
    [Fact]
    public void A_sequencers_file_gives_its_notes_at_its_first_tempo()
    {
        var (level, tiles) = Read(Sequenced, type: 4);

        // 600,000 microseconds a quarter make 60,000,000 / 600,000 = 100 beats a minute. The later
        // tempo of 100,000 changes nothing.
        Assert.Equal((100f, 96), (level.BPM, level.tickPerQuarterNote));
        Assert.Equal([40, 41], level.playbackData!.Select(note => note.nodeID));
        Assert.Equal([35], level.drumPlayData!.Select(note => note.nodeID));
        // Key 60 ends by a press of velocity 0, and key 62 starts by running status after a text
        // event. Key 64 is pressed but not released, so it gives no note.
        Assert.Equal([(60, 1f), (62, 64 / 127f)], level.noteData!.Select(note => (note.nodeID, note.volume)));
        Assert.Equal([TileType.Normal, TileType.LongNote], tiles.Select(tile => tile.type));
        Assert.Equal(0.6f, tiles[1].timeAppear, precision: 5);
        // The delta 0x81, 0x40 is 128 + 64 = 192 ticks, two quarters of 0.6 seconds.
        Assert.Equal(1.2f, tiles[1].duration, precision: 5);
    }

    /// <summary>
    /// The denominator is kept as a power of two, 2 when no metre is given. A stated tempo of 120
    /// in eighths becomes 120 * 8 / 4 = 240, while the default 120 stays. The second note starts at
    /// half a second in all three cases.
    /// </summary>
    [Theory]
    [InlineData(false, false, 120, 2)]
    [InlineData(true, false, 120, 3)]
    [InlineData(true, true, 240, 3)]
    public void The_metre_scales_a_stated_tempo_but_never_the_times(bool inEighths, bool statesTempo, float bpm, int denominator)
    {
        var (level, tiles) = Read(File([.. statesTempo ? Tempo(500_000) : [], .. inEighths ? Metre(3) : [], .. Tune(60, 62)]));

        Assert.Equal((bpm, denominator), (level.BPM, level.denominator));
        Assert.Equal(0.5f, tiles[1].timeAppear, precision: 5);
    }

    [Fact]
    public void Overlapping_notes_of_one_key_pair_last_in_first_out()
    {
        // The release at tick 20 closes the press at 10, which lasts 10 ticks, and the release at
        // 50 closes the press at 0. Notes are therefore listed in the order of their ends. Only
        // track 1 is parsed, so key 50 of the first track must not appear.
        var midi = new MidiData();
        MidiParser.ParseNotesData(File(Tune(50), Track((60, 0, 20), (60, 10, 40))), ref midi, tracksToParse: [1]);

        var notes = Assert.Single(midi.notesData).Value;
        Assert.Equal([(10, 10), (0, 50)], notes.Select(note => (note.tickAppear, note.durationInTick)));
    }

    [Fact]
    public void Markers_and_notes_out_of_range_leave_the_melody()
    {
        var level = Read(File(Tune(72, 36, 35, 74, 71, 73, 48, 51, 60))).Level;

        // Beats last half a second, so the times 1.5 and 3.5 are those of keys 74 and 51, the
        // fourth and eighth in the tune. The speeds come from the velocity of 100 that Track
        // writes, taken as a share of 127 and divided by 50.
        Assert.Equal([36, 71, 60], level.noteData!.Select(note => note.nodeID));
        Assert.Equal([0, 2], level.trackNotes);
        Assert.Equal([1.5f, 3.5f], level.trackTimes, (a, b) => Math.Abs(a - b) < 1e-5);
        Assert.All(level.trackSpeeds, speed => Assert.Equal(100 / 127f / 50, speed));
    }

    [Theory]
    [InlineData(60, 4, 6)]
    [InlineData(90, 0, 0)]
    public void Without_markers_the_colour_changes_at_the_thirds(int key, int first, int second) =>
        Assert.Equal([first, second], Read(File(Tune([.. Enumerable.Repeat(key, 10)]))).Level.trackNotes);

    [Fact]
    public void A_tile_list_is_played_as_stored()
    {
        // The byte order mark in front must not upset the JSON reader.
        var (level, tiles) = Read(Json("\uFEFF" + TileList), type: 0);

        Assert.Equal(
            [(TileType.LongNote, TileType.Normal, 2.5f, 3), (TileType.Normal, TileType.Normal, 1f, -1)],
            tiles.Select(tile => (tile.type, tile.subType, tile.timeAppear, tile.trackIndex)));
        Assert.Equal(60, tiles[0].notes[0].nodeID);
        Assert.Equal(90, level.BPM);
        Assert.Empty(level.trackNotes);
    }

    /// <summary>
    /// ToString also prints inner exceptions, where a reason such as the JSON reader's "LineNumber"
    /// can stand.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_refused_with_its_reason(string reason, int type, byte[] file) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Read(file, type)).ToString());

    [Theory]
    [InlineData(GamePlay.MaxTiles, true)]
    [InlineData(GamePlay.MaxTiles + 1, false)]
    [InlineData(22_000, false)]
    public void A_song_of_more_tiles_than_a_run_can_count_is_refused(int tileCount, bool isRead)
    {
        // One key repeated a beat at a time gives a tile for each note, so the tile count is the
        // note count.
        var file = File(Tune([.. Enumerable.Repeat(60, tileCount)]));
        if (isRead)
            Assert.Equal(tileCount, Read(file).Tiles.Count);
        else
            Assert.Contains("more than", Assert.Throws<InvalidDataException>(() => Read(file)).Message);
    }

    [Fact]
    public void A_tile_of_no_ticks_is_refused() =>
        Assert.Throws<InvalidDataException>(() => Read(File(Tune(60)), ticksPerTile: 0));

    [Fact]
    public void Pairs_piled_up_to_square_the_memory_are_refused()
    {
        // Pair k is pressed at tick k and, last in first out, released at 2001 - k. The 1000 pairs
        // last 1,000,000 ticks together, with a backing note under each tick, though the file
        // holds just 4000 notes.
        var backing = Track([.. Enumerable.Range(0, 2000).Select(tick => (40, tick, 1))]);
        byte[] presses = [.. Enumerable.Repeat<byte[]>([1, 0x90, 60, 1, 0, 62, 1], 1000).SelectMany(pair => pair)];
        byte[] releases = [.. Enumerable.Repeat<byte[]>([1, 0x80, 60, 0, 0, 62, 0], 1000).SelectMany(pair => pair)];

        var failure = Assert.Throws<InvalidDataException>(() => Read(File(backing, [.. presses, .. releases]), type: 3));
        Assert.Contains("overlap", failure.Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_mutated_file_gives_playable_tiles_or_is_refused_and_takes_little_memory(int type)
    {
        var original = type == 0 ? Json(TileList) : Sequenced;
        // A fixed seed repeats the same mutations on each run, so a failure can be found again.
        var random = new Random(type);
        var (read, refused) = (0, 0);
        // Proves that the unchanged sample can be read, and gets one-time allocations done before
        // any round is measured.
        Read(original, type);

        for (var round = 0; round < 4000; round++)
        {
            var file = Mutate(original, random);
            // Counts this thread alone, so tests running beside it do not disturb the figure. The
            // mutated copy is made before the count starts.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                var (level, tiles) = Read(file, type);
                Assert.True(float.IsFinite(level.BPM) && level.BPM > 0);
                Assert.True(tiles.TrueForAll(tile => float.IsFinite(tile.timeAppear) && tile.trackIndex is >= -1 and <= 3));
                read++;
            }
            catch (InvalidDataException)
            {
                refused++;
            }

            // The limit of 1 MiB holds for refused files too, so a false length must not lead to a
            // large buffer before it is checked.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        }

        // If nearly all files went one way, the rounds would say little about the other.
        Assert.True(read > 100 && refused > 100, $"{read} read, {refused} refused");
    }

    private static byte[] Json(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Makes one to three edits on a copy. Four times in six a byte is overwritten, which keeps the
    /// length; otherwise one is inserted or removed. Half the values come from a short list of edge
    /// bytes and characters that occur in JSON numbers.
    /// </summary>
    private static byte[] Mutate(byte[] original, Random random)
    {
        var file = original.ToList();
        for (var edits = random.Next(1, 4); edits > 0; edits--)
        {
            var at = random.Next(file.Count);
            var value = (byte)(random.Next(2) == 0 ? random.Next(256) : random.GetItems([0, 0x7F, 0xFF, '9', 'e', '-'], 1)[0]);
            switch (random.Next(6))
            {
                case 0:
                    file.Insert(at, value);
                    break;
                case 1:
                    file.RemoveAt(at);
                    break;
                default:
                    file[at] = value;
                    break;
            }
        }

        return [.. file];
    }
}
