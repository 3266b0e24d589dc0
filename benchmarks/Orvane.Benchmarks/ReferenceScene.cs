/*
 * Times a fixed Skia scene in the game's window, as a yardstick for the game's own frames. Measure
 * makes its pictures once, then draws a backdrop, falling tiles, drifting sprites and changing
 * text in each frame, and returns the times after a warm-up. The caller's window must still be
 * open, and its pixel size sets the scale of the scene.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Orvane.Benchmarks;

/// <summary>About what a run shows, drawn straight with Skia: what this machine can do with no engine in the way.</summary>
internal static class ReferenceScene
{
    private const int Tiles = 8;
    private const int Sprites = 150;
    private const int Labels = 5;
    private const int WarmUpFrames = 60;
    private const int MostFrames = 1200;

    /// <summary>The milliseconds that each frame took, at the game's own pace.</summary>
    public static List<double> Measure(GameWindow window, int frames)
    {
        var (width, height) = (window.PixelSize.Width, window.PixelSize.Height);
        using var backdrop = Picture(width, height, radius: 0);
        using var tile = Picture(width / 4, height / 5, radius: 12);
        using var sprite = Picture(24, 24, radius: 12);
        using var font = new SKFont(SKTypeface.Default, 32);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var pacer = new FramePacer();
        var times = new List<double>();
        // The warm-up comes on top of the frames asked for: 5000 are cut to 1200, so 1260 are
        // drawn and 1200 returned.
        for (int frame = 0; frame < WarmUpFrames + Math.Min(frames, MostFrames); frame++)
        {
            pacer.Wait(window.RefreshRate);
            // The clock starts after the pacer's wait, so idle time does not count, while
            // presenting the frame does.
            long began = Stopwatch.GetTimestamp();
            var canvas = window.BeginFrame()!;
            canvas.DrawImage(backdrop, 0, 0, Painter.Smooth, paint);
            // Four columns, each tile starting an eighth of the height below the last and wrapping
            // at the bottom. At 540 by 960, tile 3 in frame 100 is at x 405 and y (360 + 950) %
            // 960 = 350.
            for (int i = 0; i < Tiles; i++)
                canvas.DrawImage(tile, i % 4 * tile.Width, (i * height / Tiles + frame * 9.5f) % height, Painter.Smooth, paint);
            // The steps of 37 and 53 scatter the sprites: at that size, sprite 20 starts at 740 %
            // 540 = 200 across and 1060 % 960 = 100 down.
            for (int i = 0; i < Sprites; i++)
                canvas.DrawImage(sprite, (i * 37 + frame * 0.7f) % width, (i * 53 + frame * 1.3f) % height, Painter.Smooth, paint);
            // All but the first label change with each frame, so the text is not the same work
            // repeated.
            for (int i = 0; i < Labels; i++)
                canvas.DrawText($"Score {frame * i}", 20, 50 + i * 50, SKTextAlign.Left, font, paint);
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return times[WarmUpFrames..];
    }

    /// <summary>
    /// The snapshot outlives the surface it was drawn on, and the caller disposes of it.
    /// </summary>
    private static SKImage Picture(int width, int height, float radius)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var shade = SKShader.CreateLinearGradient(
            default, new SKPoint(width, height), [SKColors.Indigo, SKColors.Orange], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade };
        surface.Canvas.DrawRoundRect(0, 0, width, height, radius, radius, paint);
        return surface.Snapshot();
    }
}
