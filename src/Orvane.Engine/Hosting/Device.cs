namespace Orvane.Engine;

public enum NetworkReach { None, Carrier, LocalNetwork }

/// <summary>The machine that the running app is on.</summary>
public static class Device
{
    public static int MemoryMegabytes => Facts.MemoryMegabytes;
    public static string Model => Facts.Model;
    public static string OperatingSystem => Facts.OperatingSystem;
    public static Vector2 DisplayPixels => Facts.DisplayPixels;
    public static float Dpi => Facts.Dpi;

    public static bool CanVibrate => Facts.CanVibrate;

    /// <inheritdoc cref="DeviceFacts.Country"/>
    public static string Country => Facts.Country;

    /// <summary>The English name of the player's language; "Unknown" for one that the engine has no name for.</summary>
    public static string Language => Facts.LanguageCode switch
    {
        "ar" => "Arabic",
        "de" => "German",
        "en" => "English",
        "es" => "Spanish",
        "fr" => "French",
        "id" => "Indonesian",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "th" => "Thai",
        "tr" => "Turkish",
        "vi" => "Vietnamese",
        "zh" => Country is "TW" or "HK" or "MO" ? "ChineseTraditional" : "ChineseSimplified",
        _ => "Unknown",
    };

    public static NetworkReach Network => Platform.Network;

    private static IPlatform Platform => App.Current.Platform;
    private static DeviceFacts Facts => Platform.Facts;

    public static void OpenUrl(string url) => Platform.OpenUrl(url);

    /// <summary>There is no share sheet, so the text goes to the clipboard.</summary>
    public static void Share(string text) => Platform.Clipboard = text;

    /// <inheritdoc cref="IPlatform.Vibrate"/>
    public static void Vibrate(int milliseconds) => Platform.Vibrate(milliseconds);
}
