using SkiaSharp;

namespace Orvane.Tests.Desktop;

public sealed class WaylandTests : IDisposable
{
    private readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void With_no_x_server_the_game_fills_a_landscape_output_and_continues_the_scene_beside_the_picture()
    {
        using var compositor = new Compositor(1920, 1080);
        var command = GameProcess.Command(null, "--data", scratch.Root, "--fullscreen");
        compositor.Serve(command);
        using var game = new GameProcess(command);

        // The picture is 608 x 1080 in the middle. Until the game fills the output, the compositor shows its own grey.
        int[] besides = [8, 330, 650, 1270, 1590, 1911];
        int[] heights = [8, 270, 540, 810, 1071];
        VirtualDisplay.Await(() =>
        {
            using var shot = compositor.Screenshot();
            return shot is { Width: 1920, Height: 1080 } && IsNight(shot.GetPixel(960, 540))
                && besides.All(x => heights.All(y => IsNight(shot.GetPixel(x, y))));
        });
        var (code, errors) = game.Signal("TERM").Exit();

        Assert.Equal(0, code);
        Assert.DoesNotContain(errors, line => line.Contains("full screen") || line.Contains("Exception"));
    }

    /// <summary>Neither black nor grey: some colour of the game's night.</summary>
    private static bool IsNight(SKColor pixel) =>
        pixel.Red + pixel.Green + pixel.Blue > 24 && Math.Abs(pixel.Red - pixel.Green) + Math.Abs(pixel.Green - pixel.Blue) > 10;
}
