using System.Diagnostics;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Orvane.Engine;

/// <summary>Runs an app with no window, on a stepped clock and calendar. An exception in any callback is thrown from the step.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    private static readonly TimeSpan ServerPatience = TimeSpan.FromMilliseconds(5);

    private Exception? fault;

    public HeadlessHost(AppOptions options, HeadlessPlatform? platform = null)
    {
        Platform = platform ?? new HeadlessPlatform();
        App = new App(Platform, options with { Seed = options.Seed ?? 1 });
        Audio = new HeadlessAudio(App.Mixer);
        App.Faulted += exception => fault ??= exception;
    }

    public App App { get; }
    public HeadlessPlatform Platform { get; }
    public HeadlessAudio Audio { get; }

    public void Step(double seconds = FrameTime)
    {
        Platform.Now += TimeSpan.FromSeconds(seconds);
        Platform.Uptime += seconds;
        Audio.Pull(seconds);

        // A real server needs real time, or every time-out on the stepped clock would pass before it could answer.
        App.Http.AwaitNews(ServerPatience);
        App.RunFrame(seconds);
        ThrowFault();
    }

    public void Run(double seconds)
    {
        for (long frames = (long)Math.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Steps until the condition holds, and throws when it has not after <paramref name="limit"/> seconds of frames.</summary>
    public void RunUntil(Func<bool> condition, double limit = 30)
    {
        for (double elapsed = 0; !condition(); elapsed += FrameTime)
        {
            if (elapsed > limit)
                throw new TimeoutException($"The condition did not come true within {limit} s of frames.");
            Step();
        }
    }

    /// <summary>
    /// Steps until the condition holds, for work that threads, servers or the disk do in time that the stepped clock knows
    /// nothing of; throws when it has not within <paramref name="patience"/> of wall time.
    /// </summary>
    public void StepUntil(Func<bool> condition, TimeSpan patience)
    {
        long start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > patience)
                throw new TimeoutException($"The condition did not come true within {patience.TotalSeconds} s.");
            Step();
        }
    }

    /// <summary>Presses and releases at a screen point, a frame each.</summary>
    public void Tap(Vector2 point)
    {
        App.Input.PointerDown(InputQueue.MouseId, point);
        Step();
        App.Input.PointerUp(InputQueue.MouseId, point);
        Step();
    }

    /// <summary>Taps where the node is; whatever covers it gets the tap instead.</summary>
    public void Tap(Node node) => Tap(node.ScreenRect.Center);

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        App.Input.PointerDown(InputQueue.MouseId, from);
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            App.Input.PointerMove(InputQueue.MouseId, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        App.Input.PointerUp(InputQueue.MouseId, to);
        Step();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        App.Input.KeyDown(key, modifiers);
        Step();
        App.Input.KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        App.Input.Text(text);
        Step();
    }

    /// <summary>Draws the screen as it stands.</summary>
    public SKBitmap Capture(int width = 540)
    {
        var bitmap = new SKBitmap(width, (int)MathF.Round(width * Screen.Height / Screen.Width));
        using var canvas = new SKCanvas(bitmap);
        App.Draw(canvas, bitmap.Info.Rect);
        ThrowFault();
        return bitmap;
    }

    public void SaveCapture(string path, int width = 540)
    {
        using var bitmap = Capture(width);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        App.Dispose();
        ThrowFault();
    }

    private void ThrowFault()
    {
        if (Interlocked.Exchange(ref fault, null) is { } exception)
            ExceptionDispatchInfo.Throw(exception);
    }
}
