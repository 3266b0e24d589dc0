/*
 * Checks that the window's position, size and state survive a restart, and that a stored place
 * which no longer makes sense is dropped. The first test feeds stored text straight to the parser.
 * The others move real windows with xdotool on a virtual display, either in a separate game
 * process or in a host inside this one, and then open the game again on the same data folder. That
 * folder is all that carries the place from one run to the next. Hosts in this process need frames
 * run for them before they notice a move.
 */
using System.Diagnostics;
using Orvane.Desktop;
using SkiaSharp;

namespace Orvane.Tests.Desktop;

[Collection(nameof(WindowTests))]
public sealed class WindowPlaceTests
{
    /// <summary>
    /// Side by side: the left one spans x from 0 to 1920, the right one from 1920 to 3200 and is
    /// 1024 high. So a window at x 3300 lies on neither, and one 1080 high does not fit the right
    /// one.
    /// </summary>
    private static readonly SKRectI[] TwoDisplays = [SKRectI.Create(0, 0, 1920, 1050), SKRectI.Create(1920, 0, 1280, 1024)];

    /// <summary>
    /// An accepted place must come back as the same text, so parsing and formatting are checked
    /// together; null stands for a refusal. Hanging partly over an edge is allowed, as with x at
    /// -200 or y at -20.
    /// </summary>
    [Theory]
    [InlineData("100,50,608,1000,window", "100,50,608,1000,window")]
    [InlineData("2000,-20,540,960,full", "2000,-20,540,960,full")]
    [InlineData("-200,100,608,1000,maximised", "-200,100,608,1000,maximised")]
    [InlineData("3300,100,540,960,window", null)] // its display was unplugged
    [InlineData("2000,0,540,1080,window", null)] // too tall for the display it is on
    [InlineData("100,50,40,1000,window", null)]
    [InlineData("100,50,608,1000,huge", null)]
    [InlineData("100,50,608,1000,7", null)]
    [InlineData("100,50,608,1000", null)]
    [InlineData("100,50,6.5,1000,window", null)]
    [InlineData("100,50,99999999999,1000,window", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_remembered_place_is_kept_only_while_whole_and_on_a_display(string? stored, string? restored) =>
        Assert.Equal(restored, WindowPlace.Restore(stored, TwoDisplays)?.ToString());

    [Fact]
    public void A_window_moved_and_resized_is_where_it_was_left_though_the_game_was_killed()
    {
        using var display = new VirtualDisplay();
        using var scratch = new Scratch();
        var command = GameProcess.Command(display, "--data", scratch.Root);
        using (new GameProcess(command))
        {
            string window = display.AwaitWindow();
            display.Xdotool($"windowmove --sync {window} 200 30 windowsize --sync {window} 400 700");
            // The game is not asked to quit, so the place has to be in the store before this block
            // ends.
            VirtualDisplay.Await(() => SavedWindow.In(scratch.Root) == "200,30,400,700,window");
        }

        // The server may give the next window the same id.
        VirtualDisplay.Await(() => display.Xdotool("search --onlyvisible --name ^Orvane$").Length == 0);
        // The same command names the same data folder and asks for no size, so the place can come
        // only from the store.
        using var again = new GameProcess(command);
        string next = display.AwaitWindow();
        var geometry = display.Xdotool($"getwindowgeometry {next}");
        Assert.Contains("Position: 200,30", geometry);
        Assert.Contains("Geometry: 400x700", geometry);
    }

    [Fact]
    public void A_minimised_window_is_remembered_where_it_was_shown_wherever_the_system_parks_it()
    {
        using var display = new VirtualDisplay();
        using var scratch = new Scratch();
        display.HostHere();
        var options = new AppOptions { DataFolder = scratch.Root };
        var shown = SKRectI.Create(200, 30, 400, 700);

        using (var host = new DesktopHost(options, new SKSizeI(400, 700)))
        {
            host.RunFrame();
            string window = display.AwaitWindow();
            display.Xdotool($"windowmove --sync {window} 200 30");
            // The host must have noted the shown place before the window is hidden, or there would
            // be nothing right to remember.
            RunUntil(() => host.Window.Place.Bounds == shown);

            // As a window manager minimises a window: it marks it hidden and, as some do, parks it elsewhere. The click
            // there comes after the move, so once the game has heard it, it has heard the move too.
            Xprop($"-id {window} -f _NET_WM_STATE 32a -set _NET_WM_STATE _NET_WM_STATE_HIDDEN");
            RunUntil(() => host.App.IsInBackground);
            // The pointer's coordinates are the screen's: with the window parked at 0,900, the
            // click at 10,910 lands 10 pixels inside it.
            display.Xdotool($"windowmove --sync {window} 0 900 mousemove 10 910 click 1");
            RunUntil(() => !host.App.IsInBackground);

            Assert.Equal(new WindowPlace(shown, WindowState.Window), host.Window.Place);

            // The host lives in this process and hears the X server only while a frame runs, so
            // each check is preceded by one.
            void RunUntil(Func<bool> condition) => VirtualDisplay.Await(() =>
            {
                host.RunFrame();
                return condition();
            });
        }

        // With no size asked for, the new host has only the stored place to go by; the first was
        // disposed at the end of its block.
        using var again = new DesktopHost(options, null);
        again.RunFrame();
        Assert.Equal(shown, again.Window.Place.Bounds);

        void Xprop(string arguments)
        {
            var start = new ProcessStartInfo("xprop", arguments) { Environment = { ["DISPLAY"] = display.Name } };
            using var xprop = Process.Start(start)!;
            // Waiting for the tool to end makes sure the property was sent before frames are run
            // to look for its effect.
            xprop.WaitForExit();
        }
    }

    [Fact]
    public void The_window_opens_where_it_was_left_a_damaged_place_gives_the_default_and_too_large_a_size_fits()
    {
        using var display = new VirtualDisplay();
        using var scratch = new Scratch();
        display.HostHere();
        var options = new AppOptions { DataFolder = scratch.Root };

        SKRectI defaultPlace;
        using (var first = Open())
        {
            // The data folder is still empty, so this is the place chosen when nothing is
            // remembered.
            defaultPlace = first.Window.Place.Bounds;
            display.Xdotool($"windowmove --sync {display.AwaitWindow()} 200 30 windowsize --sync {display.AwaitWindow()} 400 700");
            VirtualDisplay.Await(() =>
            {
                first.RunFrame();
                return first.Window.Place.Bounds == SKRectI.Create(200, 30, 400, 700);
            });
        }

        using (Open())
        {
            var geometry = display.Xdotool($"getwindowgeometry {display.AwaitWindow()}");
            Assert.Contains("Position: 200,30", geometry);
            Assert.Contains("Geometry: 400x700", geometry);
        }

        // Three numbers where five fields are needed. The store is closed again before the next
        // host opens the same folder.
        using (var store = new KeyValueStore(scratch.Root))
            store.SetString(WindowPlace.Key, "200,30,400");
        using (var third = Open())
            Assert.Equal(defaultPlace, third.Window.Place.Bounds);
        Assert.Equal(new SKSizeI(541, 962), defaultPlace.Size);

        // Too tall for the desktop, it keeps its shape and fits.
        using var asked = Open(new SKSizeI(720, 1280));
        // The height shrinks from 1280 to 962 and the width by the same ratio: 720 * 962 / 1280 is
        // about 541.
        Assert.Equal(new SKSizeI(541, 962), asked.Window.Place.Bounds.Size);

        // Every host opened here shares one data folder, so each must be disposed before the next
        // opens to see what the last one left. The fault handler is attached before the first
        // frame, so an error in that frame fails the test.
        DesktopHost Open(SKSizeI? size = null)
        {
            var host = new DesktopHost(options, size);
            host.App.Faulted += error => Assert.Fail(error.ToString());
            host.RunFrame();
            return host;
        }
    }
}
