using System.Diagnostics;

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
            game.RunUntil(() => SoundManager.Instance.GetPlayState(Const.GetSongPath(song.Song)) == PlayState.play);
            game.Run(PreviewSeconds);
        }

        foreach (var (index, song) in songs[^SongsPlayed..].Index())
        {
            game.Start(song.SongId, ThemeManager.defaultThemeId + index % Themes);
            game.Step();
            new Player(() => game.Step()).PlayToEnd().LetGo();
            game.Run(ResultsSeconds);
            while (Scenes.Find<HouseAdScreen>() is { } advert)
                game.Tap(advert.CloseButton.Node);
            game.Run(ResultsSeconds);
            GameManager.Instance.EnterHomeWnd();
            game.Run(1);
        }

        using var process = Process.GetCurrentProcess();
        Figures.Print("peak_mb", process.PeakWorkingSet64 / BytesPerMegabyte);
    }
}
