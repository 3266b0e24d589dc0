namespace Orvane.Game;

/// <summary>Reads a song's note file into the tiles of a run.</summary>
public static partial class TileDataManager
{
    public const int PlaybackTrack = 0;
    public const int NoteTrack = 1;
    public const int DrumTrack = 2;

    // The values of SongData.Type that are read in a way of their own.
    private const int TileListSong = 0;
    private const int MelodyOnlySong = 2;
    private const int DrumSong = 4;

    /// <summary>Reads the note file that the resource loader holds for the song, and calls back before it returns.</summary>
    public static void GenerateTiles(SongData song, Action<LevelData, List<TileData>>? OnParseComplete, Action<string>? OnError)
    {
        var bytes = ResourceManager.Instance.LoadNote(Const.GetNotePath(song.Note)) ?? [];
        if (song.Type == TileListSong && bytes.Length == 0)
        {
            OnError?.Invoke("Text Is Null");
            return;
        }

        (LevelData Level, List<TileData> Tiles) read;
        try
        {
            read = ReadTiles(song, bytes, remark => GameLog.Debug(remark), GameLog.Error);
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"Song Note Resource Is Null {song.Note} error {failure}");
            OnError?.Invoke("error");
            return;
        }

        OnParseComplete?.Invoke(read.Level, read.Tiles);
    }

    /// <summary>Reads plain note bytes as the song's type says. It needs no running game, so tools use it too.</summary>
    /// <param name="trace">Told of each marker.</param>
    /// <param name="complain">Told of each chord that has more notes than a player has fingers.</param>
    /// <exception cref="InvalidDataException">The file is damaged or does not suit the song.</exception>
    public static (LevelData Level, List<TileData> Tiles) ReadTiles(
        SongData song, byte[] bytes, Action<string>? trace = null, Action<string>? complain = null)
    {
        if (song.TickPerTile < 1)
            throw new InvalidDataException("TickPerTile is below 1");

        var read = song.Type == TileListSong ? ReadTileList(song, bytes) : ReadMelodyTiles(song, bytes, trace, complain);
        if (read.Tiles.Count > GamePlay.MaxTiles)
            throw new InvalidDataException($"{read.Tiles.Count} tiles are more than the {GamePlay.MaxTiles} that a run can count");
        return read;
    }

    private static (LevelData Level, List<TileData> Tiles) ReadMelodyTiles(
        SongData song, byte[] bytes, Action<string>? trace, Action<string>? complain)
    {
        var level = ReadMidi(song, bytes, trace);
        return (level, BuildTiles(level, complain));
    }

    private static (LevelData Level, List<TileData> Tiles) ReadTileList(SongData song, byte[] bytes)
    {
        var stored = SongTileData.FromJson(bytes);
        var level = new LevelData
        {
            songData = song,
            BPM = stored.BPM,
            tickPerQuarterNote = stored.tickPerQuarterNote,
            denominator = stored.denominator,
        };
        return (level, stored.titledata);
    }

    /// <summary>The notes of all tracks in one list.</summary>
    public static List<NoteData> CombineNote(MidiData midi) => [.. midi.notesData.Values.SelectMany(notes => notes)];

    private static LevelData ReadMidi(SongData song, byte[] bytes, Action<string>? trace)
    {
        var midi = new MidiData();
        MidiParser.ParseNotesData(bytes, ref midi);

        var melodyOnly = song.Type == MelodyOnlySong;
        var level = new LevelData
        {
            songData = song,
            playbackData = melodyOnly ? null : Track(PlaybackTrack),
            drumPlayData = song.Type == DrumSong ? Track(DrumTrack) : null,
            BPM = midi.beatsPerMinute,
            tickPerQuarterNote = (int)midi.deltaTickPerQuarterNote,
            denominator = midi.denominator,
        };
        ReadMelody(Track(melodyOnly ? 0 : NoteTrack), level, trace);
        return level;

        List<NoteData> Track(int key) =>
            midi.notesData.GetValueOrDefault(key)
            ?? throw new InvalidDataException($"Type {song.Type} needs more tracks with notes than {midi.notesData.Count}");
    }
}
