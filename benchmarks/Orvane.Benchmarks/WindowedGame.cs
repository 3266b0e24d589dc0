using System.Diagnostics;
using SkiaSharp;

namespace Orvane.Benchmarks;

/// <summary>What one frame cost: its milliseconds in all and without drawing, and the bytes that it allocated.</summary>
internal readonly record struct FrameCost(double Work, double Logic, long Bytes);

/// <summary>The game as the desktop launches it, on a data folder of its own, run one measured frame at a time.</summary>
internal sealed class WindowedGame : IDisposable
{
    private const double Patience = 60;

    /// <summary>Of hurried frames, one in so many is drawn.</summary>
    private const int DrawnEvery = 15;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-");
    private readonly FramePacer pacer = new();

    /// <param name="content">Makes a content folder, inside the given one, to play in place of the shipped one.</param>
    public WindowedGame(Func<DirectoryInfo, string>? content = null)
    {
        var options = new LaunchOptions { DataFolder = folder.CreateSubdirectory("data").FullName, WindowSize = new SKSizeI(540, 960) };
        Host = DesktopGame.Launch(options with { ContentFolder = content?.Invoke(folder) ?? options.ContentFolder });
        Host.App.Faulted += exception => Environment.FailFast("The game failed while it was measured.", exception);
    }

    public DesktopHost Host { get; }

    public InputQueue Input => Host.App.Input;

    /// <summary>Steps the clock instead of waiting for it, and draws only some frames. Their costs are not taken.</summary>
    public bool IsHurried { get; set; }

    /// <summary>Sleeps until the next frame is due, and runs it.</summary>
    public FrameCost Step()
    {
        if (IsHurried)
        {
            Hurry();
            return default;
        }

        pacer.Wait(Host.Window.RefreshRate);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long began = Stopwatch.GetTimestamp();
        Host.RunFrame();
        double work = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        return new FrameCost(work, work - Host.DrawTime * 1000, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public void Run(double seconds)
    {
        double end = Time.RealTime + seconds;
        RunUntil(() => Time.RealTime >= end);
    }

    public void RunUntil(Func<bool> condition)
    {
        for (double limit = Time.RealTime + Patience; !condition(); Step())
            Assert.True(Time.RealTime < limit, "It never happened.");
    }

    public void Tap(Node node)
    {
        Input.PointerDown(InputQueue.MouseId, node.ScreenRect.Center);
        Step();
        Input.PointerUp(InputQueue.MouseId, node.ScreenRect.Center);
        Run(0.5);
    }

    /// <summary>Sits through the splash as a player who is past the first game.</summary>
    public void GoHome()
    {
        Prefs.SetInt(nameof(PrefsType.UserGuide), 1);
        Prefs.SetInt(nameof(PrefsType.tutorialWasShown), 1);
        Prefs.SetInt(nameof(PrefsType.UserTotalGamesPlayed), 3);
        RunUntil(() => !Scenes.IsLoaded(SplashScene.SceneName));
    }

    /// <summary>Enters a song, and puts a finger on its start tile. The next frame starts the run.</summary>
    public void Start(int songId, int themeId)
    {
        Prefs.SetInt($"themeUnlocked{themeId}", 1);
        ThemeManager.UsedThemeId = themeId;
        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(songId)!, Event_Param.normal_play, tryPlay: false);
        RunUntil(() => !LevelManager.Instance.IsLevelLoading && GameController.Instance is { OfferedTile: not null, canTouch: true });
        Run(1);
        Input.KeyDown(Key.Space);
        Input.KeyUp(Key.Space);
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }

    private void Hurry()
    {
        Host.Window.Show();
        Host.App.Update(HeadlessHost.FrameTime);
        if (Host.App.Clock.FrameCount % DrawnEvery == 0)
            Host.Window.Draw(Host.App);
        Host.App.EndFrame();
    }
}
