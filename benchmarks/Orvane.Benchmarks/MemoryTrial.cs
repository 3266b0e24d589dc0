/*
 * Finds the most memory that the process holds over a long session. Measure previews each song
 * that has audio, then plays the last ten through, going back to the home screen after each. The
 * game is hurried, so its steps return no costs, and the figure comes from the operating system at
 * the end. Explain adds a breakdown on standard error, read from Linux's /proc.
 */
using System.Diagnostics;
using System.Globalization;

namespace Orvane.Benchmarks;

/// <summary>A long sitting on a hurried clock: every song previewed, then ten played through, in one theme after another.</summary>
internal static class MemoryTrial
{
    private const int SongsPlayed = 10;
    private const int Themes = 6;
    private const double PreviewSeconds = 3;
    private const double ResultsSeconds = 6;
    private const double BytesPerMegabyte = 1 << 20;

    public static void Measure()
    {
        using var game = new WindowedGame { IsHurried = true };
        game.GoHome();
        var songs = Array.FindAll(SongDataManager.Instance.GetAllItem(), song => song.HasAudio);
        var list = Scenes.Find<SongItemList>()!;
        foreach (var song in songs)
        {
            game.Input.Scroll(list.Node.ScreenRect.Center, -Vector2.UnitY);
            SoundManager.Instance!.PlayMusic(song.Song);
            // Waits until the music is really playing, so that a slow load does not eat into the
            // preview's seconds.
            game.RunUntil(() => SoundManager.Instance.GetPlayState(Const.GetSongPath(song.Song)) == PlayState.play);
            game.Run(PreviewSeconds);
        }

        foreach (var (index, song) in songs[^SongsPlayed..].Index())
        {
            // Ten songs over six themes: indexes 0 to 5 take a theme each, and 6 to 9 return to
            // the first four.
            game.Start(song.SongId, ThemeManager.defaultThemeId + index % Themes);
            game.Step();
            new Player(() => game.Step()).PlayToEnd().LetGo();
            game.Run(ResultsSeconds);
            // An advert may cover the results, and another may follow it, so they are closed until
            // none is left.
            while (Scenes.Find<HouseAdScreen>() is { } advert)
                game.Tap(advert.CloseButton.Node);
            game.Run(ResultsSeconds);
            GameManager.Instance.EnterHomeWnd();
            game.Run(1);
        }

        using var process = Process.GetCurrentProcess();
        Explain();
        Figures.Print("peak_mb", process.PeakWorkingSet64 / BytesPerMegabyte);
    }

    /// <summary>Says on standard error what holds the memory at the end: the system's kinds of it, and the managed heap's share.</summary>
    private static void Explain()
    {
        const string prefix = "Rss";
        // The counts are in kB, so "RssAnon: 204800 kB" becomes "anon 200 MB".
        var kinds = File.ReadLines("/proc/self/status")
            .Where(line => line.StartsWith(prefix, StringComparison.Ordinal) && !line.StartsWith("VmRSS", StringComparison.Ordinal))
            .Select(line => line.Split(':', StringSplitOptions.TrimEntries))
            .Select(pair => $"{pair[0][prefix.Length..].ToLowerInvariant()} {long.Parse(pair[1].Split(' ')[0], CultureInfo.InvariantCulture) >> 10} MB");
        // The heap's size as the last collection found it, not as it is at this moment.
        long managed = GC.GetGCMemoryInfo().HeapSizeBytes >> 20;
        Console.Error.WriteLine($"  resident at the end: {string.Join(", ", kinds)}; of it {managed} MB managed heap");
    }
}
