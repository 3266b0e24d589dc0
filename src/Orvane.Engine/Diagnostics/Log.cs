namespace Orvane.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The console log. Lines go to the running app's host, or to standard error on a thread without an app.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (App.IsRunning)
            App.Current.Platform.Log(level, message);
        else
            Console.Error.WriteLine(message);
    }
}
