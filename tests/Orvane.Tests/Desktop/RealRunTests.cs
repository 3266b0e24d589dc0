/*
 * Runs the desktop game inside the test process on a virtual display and plays it with real key
 * presses and window changes sent by xdotool. The constructor brings the game up and gives its
 * window the focus; after that, frames run only inside RunUntil, which runs one and then checks
 * its condition. Press and the tests are built on that loop, so the game stands still between
 * waits.
 */
using Orvane.Desktop;

namespace Orvane.Tests.Desktop;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because the game's
/// state is static and shared by the process.
/// </summary>
[Collection(nameof(WindowTests))]
public sealed class RealRunTests : IDisposable
{
    private const int SongLength = 8;

    private readonly VirtualDisplay display = new();
    private readonly Scratch scratch = new();
    private readonly DesktopHost host;

    public RealRunTests()
    {
        display.HostHere();
        host = DesktopGame.Launch(LaunchOptions.Parse("--data", scratch.Root, "--size", "270x480"));
        // Without this an error inside the game would show only as a wait that never ends well.
        host.App.Faulted += error => Assert.Fail(error.ToString());
        host.RunFrame();
        display.Xdotool($"windowfocus --sync {display.AwaitWindow()}");
    }

    public void Dispose()
    {
        // The host goes first, while the display its window is on still exists.
        host.Dispose();
        display.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void A_new_player_plays_the_first_song_on_the_keyboard_and_reaches_the_results()
    {
        RunUntil(() => !Scenes.IsLoaded(SplashScene.SceneName));
        var (play, board) = (GamePlay.Instance!, GameController.Instance!);
        // Cut before the start key is pressed, so that finishing takes 8 tiles, the number
        // expected as progress below.
        play.listTilesData = play.listTilesData[..SongLength];
        play.LoadTheme(ThemeManager.UsedThemeId);

        // A busy machine may stall a tile past the bottom. The first game's free continue then takes the same key as the start.
        RunUntil(() =>
        {
            if (board is { OfferedTile: not null, canTouch: true })
                Press("space");
            else if (play.IsPlaying && board.GetLastNoteCanTouch() is { } tile && tile.GetPosition() < 100)
                Press($"{GameController.ColumnKeys[tile.Column]}".ToLowerInvariant());
            return SettlementWnd.Exist;
        });

        Assert.Equal((SongLength, 3), (Counter.GetQuantity(Counter.KeyProgress), Counter.GetQuantity(Counter.KeyStar)));
    }

    [Fact]
    public void Resizing_the_window_mid_song_pauses_the_run_with_the_countdown_to_go_on()
    {
        RunUntil(() => !Scenes.IsLoaded(SplashScene.SceneName) && GameController.Instance is { OfferedTile: not null, canTouch: true });
        var play = GamePlay.Instance!;
        Press("space");
        RunUntil(() => play.IsPlaying);

        display.Xdotool($"windowsize --sync {display.AwaitWindow()} 640 480");
        RunUntil(() => !play.IsPlaying);

        Assert.Equal(GameState.Paused, play.currentState);
        // No key is pressed after the pause, so the run has to resume by itself.
        RunUntil(() => play.IsPlaying);
    }

    /// <summary>Game time stands still while the key is on its way, however long that takes.</summary>
    private void Press(string key)
    {
        Time.Scale = 0;
        display.Xdotool($"key {key}");
        // Frames go on while time is stopped, so the key can arrive. Waiting for a single touch
        // that is already over means both press and release were seen.
        RunUntil(() => Input.AllTouches is [{ IsOver: true }]);
        Time.Scale = 1;
    }

    private void RunUntil(Func<bool> condition) => VirtualDisplay.Await(() =>
    {
        host.RunFrame();
        return condition();
    });
}
