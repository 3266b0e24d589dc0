/*
 * Logs, links and vibrations pile up in call order, while the clipboard and text input keep only
 * their latest state; time stands still until HeadlessHost.Step or a caller moves it.
 */
using System.Collections.Concurrent;

namespace Orvane.Engine;

/// <summary>A machine that only remembers what was asked of it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 7, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Step adds the same seconds here and to Now; setting Now alone shifts only the calendar.
    /// </summary>
    public double Uptime { get; internal set; }
    public bool IsLive => false;
    public DeviceFacts Facts { get; set; } = new();
    public NetworkReach Network { get; set; } = NetworkReach.LocalNetwork;
    public string Clipboard { get; set; } = "";
    /// <summary>
    /// Log lines may come from any thread, hence a concurrent queue.
    /// </summary>
    public ConcurrentQueue<(LogLevel Level, string Message)> LogLines { get; } = [];
    public List<string> OpenedUrls { get; } = [];
    public List<int> Vibrations { get; } = [];
    public bool WantsText { get; private set; }

    public void Log(LogLevel level, string message) => LogLines.Enqueue((level, message));

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>
    /// A 0, which means stop, is listed too.
    /// </summary>
    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public void StartTextInput(Rect field) => WantsText = true;

    public void StopTextInput() => WantsText = false;
}
