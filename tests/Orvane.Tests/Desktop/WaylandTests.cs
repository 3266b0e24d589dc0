using System.Diagnostics;
using SkiaSharp;

namespace Orvane.Tests.Desktop;

public sealed class WaylandTests : IDisposable
{
    /// <summary>Enough for the share of edges that fall between even and odd pixels to be told from none.</summary>
    private const int EdgesToJudge = 1000;

    /// <summary>Points all over a 1280 x 720 output, below its panel.</summary>
    private static readonly SKPointI[] Grid = [.. Enumerable.Range(0, 32 * 11).Select(i => new SKPointI(i % 32 * 40 + 8, i / 32 * 64 + 60))];

    private readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    /// <summary>At a scale of 2 the output has as many pixels as at 1, and a sharp game draws every one of them.</summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(960, 540, 2)]
    public void With_no_x_server_the_game_fills_a_landscape_output_and_continues_the_scene_beside_the_picture(int width, int height, int scale)
    {
        using var compositor = new Compositor(width, height, scale);
        var command = GameProcess.Command(null, "--data", scratch.Root, "--fullscreen");
        compositor.Serve(command);
        using var game = new GameProcess(command);

        // The picture is 608 x 1080 in the middle. Until the game fills the output, the compositor shows its own grey.
        int[] besides = [8, 330, 650, 1270, 1590, 1911];
        int[] heights = [8, 270, 540, 810, 1071];
        (int Even, int Odd) edges = default;
        VirtualDisplay.Await(() =>
        {
            using var shot = compositor.Screenshot();
            return shot is { Width: 1920, Height: 1080 } && IsNight(shot.GetPixel(960, 540))
                && besides.All(x => heights.All(y => IsNight(shot.GetPixel(x, y))))
                && (edges = Edges(shot, SKRectI.Create(656, 0, 608, 1080))).Even + edges.Odd >= EdgesToJudge;
        });
        var (code, errors) = game.Signal("TERM").Exit();

        Assert.Equal(0, code);
        Assert.DoesNotContain(errors, line => line.Contains("full screen") || line.Contains("Exception"));

        // A picture drawn at half the pixels and stretched has no edges inside its pairs of pixels.
        Assert.InRange(edges.Even, edges.Odd / 2, edges.Odd * 2);
    }

    [Fact]
    public void Full_screen_is_remembered_though_the_game_was_killed_and_an_asked_for_size_still_opens_a_window()
    {
        using var compositor = new Compositor(1280, 720);
        using (new GameProcess(Command("--fullscreen")))
            VirtualDisplay.Await(() => SavedWindow.In(scratch.Root)?.EndsWith(",full", StringComparison.Ordinal) == true);

        // The killed game's picture may linger for a moment. The compositor's own grey has a speck or two of colour.
        AwaitShot(shot => NightIn(shot) < 20);
        using (var game = new GameProcess(Command()))
        {
            AwaitShot(shot => NightIn(shot) > Grid.Length - 20);
            Assert.Equal(0, game.Signal("TERM").Exit().Code);
        }

        // Wherever the compositor puts the window, it shows some of the night.
        using (var game = new GameProcess(Command("--size", "270x480")))
        {
            AwaitShot(shot => NightIn(shot) > 30);
            Assert.Equal(0, game.Signal("TERM").Exit().Code);
        }

        Assert.EndsWith(",270,480,window", SavedWindow.In(scratch.Root));

        ProcessStartInfo Command(params string[] arguments)
        {
            var command = GameProcess.Command(null, ["--data", scratch.Root, .. arguments]);
            compositor.Serve(command);
            return command;
        }

        void AwaitShot(Func<SKBitmap, bool> condition) => VirtualDisplay.Await(() =>
        {
            using var shot = compositor.Screenshot();
            return condition(shot);
        });
    }

    private static int NightIn(SKBitmap shot) => Grid.Count(point => IsNight(shot.GetPixel(point.X, point.Y)));

    /// <summary>Steps of a quarter of full brightness from a pixel to the next across or down, by whether the first one's place is even.</summary>
    private static (int Even, int Odd) Edges(SKBitmap shot, SKRectI area)
    {
        const int Step = 64;
        var (even, odd) = (0, 0);
        for (int y = area.Top; y < area.Bottom - 1; y++)
        {
            for (int x = area.Left; x < area.Right - 1; x++)
            {
                var pixel = shot.GetPixel(x, y);
                if (Difference(pixel, shot.GetPixel(x + 1, y)) >= Step)
                    _ = x % 2 == 0 ? even++ : odd++;
                if (Difference(pixel, shot.GetPixel(x, y + 1)) >= Step)
                    _ = y % 2 == 0 ? even++ : odd++;
            }
        }

        return (even, odd);
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>Neither black nor grey: some colour of the game's night.</summary>
    private static bool IsNight(SKColor pixel) =>
        pixel.Red + pixel.Green + pixel.Blue > 24 && Math.Abs(pixel.Red - pixel.Green) + Math.Abs(pixel.Green - pixel.Blue) > 10;
}
