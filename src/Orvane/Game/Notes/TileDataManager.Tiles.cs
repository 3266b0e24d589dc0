namespace Orvane.Game;

// Melody notes that start together make a chord, and its size decides which tiles it gives.
public static partial class TileDataManager
{
    /// <summary>How far from one tile's length a note of a silent song may be and still be a plain tile.</summary>
    public const float tickTolerance = 0.125f;

    /// <summary>In a song with music, a note of more than this many tiles is held.</summary>
    private const float LongestTap = 1.75f;

    private const float TimeTolerance = 1e-6f;
    private const int BigChord = 3;

    /// <summary>A chord of three gives a tile only once this many have come before it.</summary>
    private const int TilesBeforeFirstBig = 2;

    /// <summary>Builds the tiles of the level's melody, and calls back before it returns.</summary>
    public static void ParseLevelTiles(LevelData levelData, Action<LevelData, List<TileData>>? onComplete)
    {
        var tiles = BuildTiles(levelData, GameLog.Error);
        onComplete?.Invoke(levelData, tiles);
    }

    private static List<TileData> BuildTiles(LevelData level, Action<string>? complain)
    {
        level.playbackData = level.playbackData?.OrderBy(note => note.timeAppear).ToList();
        var melody = level.noteData = [.. (level.noteData ?? []).OrderBy(note => note.timeAppear)];
        var playback = new Accompaniment(level.playbackData ?? []);
        var drums = new Accompaniment(level.drumPlayData ?? []);
        List<TileData> tiles = [];

        for (int start = 0, end; start < melody.Count; start = end)
        {
            end = EndOfChord(melody, start);
            if (end - start >= BigChord)
                complain?.Invoke($"TileDataManager NumConcurrentNotes  {end - start}");

            var first = melody[start];
            var next = melody[Math.Min(end, melody.Count - 1)];
            var (subType, count) = ShapeOfChord(end - start, tiles.Count);

            for (var i = start; i < start + count; i++)
            {
                if (MakeTile(level.songData, first, melody[i], subType) is not { } tile)
                    continue;

                var (from, to) = (first.tickAppear, next.tickAppear);
                if (subType == TileType.Dual)
                {
                    var isSecondHalf = i % 2 == 1;
                    var middle = from + first.durationInTick / 2;
                    (from, to) = isSecondHalf ? (middle, from + first.durationInTick) : (from, middle);
                    tile.soundDelay = isSecondHalf ? first.duration / 2 : 0;
                }

                tile.notes = playback.Starting(from, to);
                tile.drums = drums.Starting(from, to);
                tiles.Add(tile);
            }
        }

        return tiles;
    }

    private static int EndOfChord(List<NoteData> melody, int start)
    {
        var end = start + 1;
        while (end < melody.Count && AreTogether(melody[start], melody[end]))
            end++;
        return end;
    }

    private static (TileType SubType, int Tiles) ShapeOfChord(int size, int tilesSoFar) => size switch
    {
        1 => (TileType.Normal, 1),
        2 => (TileType.Dual, 2),
        BigChord when tilesSoFar >= TilesBeforeFirstBig => (TileType.Big, 1),
        _ => (TileType.Empty, 0),
    };

    private static bool AreTogether(NoteData a, NoteData b) =>
        Math.Abs(a.timeAppear - b.timeAppear) < Math.Max(TimeTolerance * Math.Max(a.timeAppear, b.timeAppear), 8 * float.Epsilon);

    /// <summary>The chord's first note times the tile; its own note may pin it. Null when the note is too short.</summary>
    private static TileData? MakeTile(SongData song, NoteData first, NoteData own, TileType subType)
    {
        var type = TypeOfLength(song, first.durationInTick);
        if (type == TileType.Empty)
            return null;

        var column = own.nodeID % LowestMelodyNote;
        return new TileData
        {
            type = type,
            subType = subType,
            timeAppear = first.timeAppear,
            timeAppearInTicks = first.tickAppear,
            duration = first.duration,
            durationInTicks = first.durationInTick,
            score = type == TileType.LongNote ? (int)Math.Round((double)first.durationInTick / song.TickPerTile) : 1,
            trackIndex = column < TileData.Columns ? column : TileData.FreeColumn,
        };
    }

    private static TileType TypeOfLength(SongData song, int ticks)
    {
        if (song.Type is >= MelodyOnlySong and <= DrumSong)
            return ticks <= LongestTap * song.TickPerTile ? TileType.Normal : TileType.LongNote;

        if (ticks < MathF.Floor((1 - tickTolerance) * song.TickPerTile))
            return TileType.Empty;

        return ticks <= MathF.Ceiling((1 + tickTolerance) * song.TickPerTile) ? TileType.Normal : TileType.LongNote;
    }
}
