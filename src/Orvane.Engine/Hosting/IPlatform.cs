namespace Orvane.Engine;

/// <summary>What an app asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The calendar, with the offset of the local time zone.</summary>
    DateTimeOffset Now { get; }

    string Clipboard { get; set; }

    /// <summary>Takes a log line, from any thread.</summary>
    void Log(LogLevel level, string message);

    void OpenUrl(string url);

    /// <summary>Asks for typed text; an input method shows its candidates near the given screen area.</summary>
    void StartTextInput(Rect field);

    void StopTextInput();
}
