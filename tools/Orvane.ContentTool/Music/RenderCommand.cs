/*
 * Renders scores to files: audio and notes for each song, and one sound file a passage for the
 * effects score. Run picks the names, Render reads each score and hands it to RenderSong or
 * RenderEffects, and Save writes the bytes. Both outputs of a song come from a single performance.
 */
using Orvane.ContentTool.Music.Arranging;
using Orvane.ContentTool.Music.Charting;
using Orvane.ContentTool.Music.Mastering;
using Orvane.ContentTool.Music.Notation;

namespace Orvane.ContentTool.Music;

/// <summary>Makes each song's audio and note file from its one score, so that the two cannot disagree.</summary>
internal static class RenderCommand
{
    public const string Usage = $"[SLUG...] [{Effects}] [--assets DIR]";

    private const string Effects = "effects";
    private const string Calibration = "calibration";

    public static void Run(Arguments arguments, TextWriter output)
    {
        var assets = arguments.Assets;
        var everything = arguments.Words.Count == 0;
        List<string> slugs = [.. arguments.Words.Where(word => word != Effects)];
        if (everything || arguments.Words.Contains(Effects))
            Render(assets, Effects, output, score => RenderEffects(assets, score));

        // Find takes an empty list to mean all songs, so it must not be called when only the
        // effects are named.
        foreach (var song in everything || slugs.Count > 0 ? SongFiles.Find(assets, slugs) : [])
            Render(assets, song.Slug, output, score => RenderSong(song, score));
    }

    private static void Render(string assets, string name, TextWriter output, Action<Score> render)
    {
        try
        {
            render(ScoreReader.Read(Path.Combine(assets, "scores"), name));
            output.WriteLine(name);
        }
        catch (FormatException fault)
        {
            // A fault in a row already comes as a ContentException with its place; this names the
            // score for those found while rendering.
            throw new ContentException($"{name}.score: {fault.Message}");
        }
    }

    private static void RenderSong(SongFiles files, Score score)
    {
        var performance = Arranger.Perform(score, score.Form);
        // Made before the audio is saved, so a fault here leaves both files as they were.
        var notes = NoteFile.Of(performance, files.Song);
        if (files.Audio is { } audio)
            Save(audio, Studio.Mp3(Mixdown.Song(performance)));

        Save(files.Notes, notes);
    }

    private static void RenderEffects(string assets, Score score)
    {
        foreach (var passage in score.Form)
        {
            // The section names the file, so a section played twice keeps only its last passage.
            var name = passage.Section.Name;
            var path = Path.Combine(assets, "resources", "Sounds", name == Calibration ? "" : "SoundFx", name + ".wav");
            Save(path, Studio.Wav(Mixdown.Effect(score, passage), channels: 1));
        }
    }

    private static void Save(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
