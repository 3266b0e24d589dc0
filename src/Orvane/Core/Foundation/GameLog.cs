namespace Orvane.Core;

/// <summary>The levelled log: a message is written, behind its level's tag, when that level reaches the threshold.</summary>
public static class GameLog
{
    /// <summary>The threshold. Until start-up sets it, everything passes.</summary>
    public static EDebugLevel DebugLevel
    {
        get => App.Shared<Threshold>().Level;
        set => App.Shared<Threshold>().Level = value;
    }

    public static void Debug(string message, params ReadOnlySpan<object?> args)
    {
        if (DebugLevel <= EDebugLevel.Debug)
            Log.Info("[DEBUG]--" + Format(message, args));
    }

    public static void Info(string message, params ReadOnlySpan<object?> args)
    {
        if (DebugLevel <= EDebugLevel.Info)
            Log.Info("[INFO]--" + Format(message, args));
    }

    public static void Warn(string message, params ReadOnlySpan<object?> args)
    {
        if (DebugLevel <= EDebugLevel.Warn)
            Log.Warning("[WARN]--" + Format(message, args));
    }

    public static void Error(string message)
    {
        if (DebugLevel <= EDebugLevel.Error)
            Log.Error("[ERROR]--" + message);
    }

    // A message without arguments is no format, so it may hold braces: JSON is often logged.
    private static string Format(string message, ReadOnlySpan<object?> args) =>
        args.IsEmpty ? message : string.Format(Const.cultureInfo, message, args);

    private sealed class Threshold
    {
        public EDebugLevel Level;
    }
}
