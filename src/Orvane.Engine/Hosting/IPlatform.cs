namespace Orvane.Engine;

/// <summary>What an app asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The calendar, with the offset of the local time zone.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Seconds on a clock that never jumps. The audio thread reads it too.</summary>
    double Uptime { get; }

    /// <summary>Whether time passes by itself, so that an audio device cannot be kept waiting.</summary>
    bool IsLive { get; }

    DeviceFacts Facts { get; }

    NetworkReach Network { get; }

    string Clipboard { get; set; }

    /// <summary>Takes a log line, from any thread.</summary>
    void Log(LogLevel level, string message);

    void OpenUrl(string url);

    /// <summary>Runs the vibrator, where there is one; 0 stops it.</summary>
    void Vibrate(int milliseconds);

    /// <summary>Asks for typed text; an input method shows its candidates near the given screen area.</summary>
    void StartTextInput(Rect field);

    void StopTextInput();

    /// <summary>
    /// Hands back to the system what the app has just let go of, such as the rasters of a screen that is no longer shown,
    /// and the copies that the graphics driver made of them. Whatever is drawn again is made again.
    /// </summary>
    void GiveBackMemory()
    {
    }
}
