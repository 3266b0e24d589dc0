using System.Numerics;
using System.Runtime.InteropServices;
using Orvane.ContentTool.Music.Mastering;
using Orvane.Engine;

namespace Orvane.ContentTool.Music;

/// <summary>
/// Prints each song's levels and how near its tiles lie to its onsets, both read as the game reads them, and names the songs
/// whose music is shorter or longer than docs/songs.md asks.
/// </summary>
internal static class MeasureCommand
{
    public const string Usage = "[SLUG...] [--assets DIR]";

    /// <summary>How long a song with music should last; silent practice pieces may be shorter.</summary>
    private const double ShortestSeconds = 60;
    private const double LongestSeconds = 100;

    private const int RowHeight = 420;
    private const string Row = "{0,-4} {1,-18} {2,7:0.0} {3,5} {4,5} {5,5} {6,5:0} {7,7:0.0} {8,8:0.0} {9,8:0.0}";

    public static void Run(Arguments arguments, TextWriter output)
    {
        var songs = SongFiles.Find(arguments.Assets, arguments.Words);
        output.WriteLine(Row, "id", "song", "seconds", "tiles", "long", "pairs", "speed", "peak_dB", "loudness", "onset_ms");
        List<string> outOfLength = [];
        foreach (var files in songs)
        {
            var song = files.Song;
            var (level, tiles) = TilesCommand.Read(song, files.Notes);
            var sound = files.Audio is { } audio ? Decode(audio) : null;
            output.WriteLine(
                Row,
                song.SongId,
                files.Slug,
                sound?.Seconds ?? tiles.Max(tile => tile.timeAppear + tile.duration),
                tiles.Count,
                tiles.Count(tile => tile.type == TileType.LongNote),
                tiles.Count(tile => tile.subType == TileType.Dual) / 2,
                song.SpeedModifier * RowHeight * level.BPM / 60 * level.tickPerQuarterNote / song.TickPerTile,
                sound is null ? "-" : Stereo.Decibels(sound.Peak),
                sound is null ? "-" : Loudness.Of(sound),
                sound is null ? "-" : 1000 * Onsets.MedianDistance(sound, tiles.Select(tile => (double)tile.timeAppear)));
            if (sound is { Seconds: < ShortestSeconds or > LongestSeconds })
                outOfLength.Add($"{files.Slug} lasts {sound.Seconds:0.0} s: a song should last {ShortestSeconds} to {LongestSeconds} s");
        }

        foreach (var note in outOfLength)
            output.WriteLine(note);
    }

    private static Stereo Decode(string path) => AudioClip.Decode(File.ReadAllBytes(path)) is { SampleRate: Stereo.Rate } clip
        ? new Stereo(MemoryMarshal.Cast<Vector2, float>(clip.ReadAll()).ToArray())
        : throw new ContentException($"{path} holds no sound at {Stereo.Rate} Hz");
}
