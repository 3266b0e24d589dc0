/*
 * Checks that one real click toggles a switch once, even when a window manager's grab makes the
 * press arrive twice. The constructor opens the game on a managed virtual display. The test then
 * sends clicks with xdotool and runs the frames itself, since the host hears input only as its
 * frames run.
 */
using Orvane.Desktop;
using SkiaSharp;

namespace Orvane.Tests.Desktop;

/// <summary>The real window under a window manager, which stands between the mouse and the game.</summary>
[Collection(nameof(WindowTests))]
public sealed class WindowManagerTests : IDisposable
{
    /// <summary>A click shorter than a frame plays out over two; its twin, had it come, over two more.</summary>
    private const int FramesOfAClick = 4;

    private readonly VirtualDisplay display = new();
    private readonly Scratch scratch = new();
    private readonly DesktopHost host;
    private readonly string window;

    public WindowManagerTests()
    {
        // The window manager and the display's name must be in place before the host opens its
        // window.
        display.ManageWindows();
        display.HostHere();
        host = new DesktopHost(new AppOptions { DataFolder = scratch.Root }, new SKSizeI(270, 480));
        host.App.Faulted += error => Assert.Fail(error.ToString());
        host.RunFrame();
        window = display.AwaitWindow();
    }

    public void Dispose()
    {
        host.Dispose();
        display.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void Quick_clicks_that_the_window_manager_grabs_and_lets_through_click_once_each()
    {
        int clicks = 0;
        var toggle = new Toggle();
        toggle.Clicked += () => clicks++;
        new Node("Canvas").With(new Canvas()).Add(new Node("Switch").Stretch().With(toggle)).Spawn();

        for (int click = 1; click <= 5; click++)
        {
            display.Xdotool($"mousemove --window {window} 135 240 click 1");
            VirtualDisplay.Await(() =>
            {
                host.RunFrame();
                // At least, not exactly: a doubled click also ends the wait, and then fails the
                // count below.
                return clicks >= click;
            });
            for (int frame = 0; frame < FramesOfAClick; frame++)
                host.RunFrame();
            // The switch starts off, so odd clicks leave it on: after the third the pair is (3,
            // true).
            Assert.Equal((click, click % 2 == 1), (clicks, toggle.IsOn));
        }
    }
}
