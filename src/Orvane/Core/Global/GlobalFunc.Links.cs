/*
 * Builds the game's web addresses from GameSettings and hands them, or a text to share, to the
 * device. Open drops null and empty addresses alike, so the methods that open a page need no check
 * of their own.
 */
namespace Orvane.Core;

// A page whose address the settings leave empty is not opened.
public static partial class GlobalFunc
{
    /// <summary>
    /// Gives an empty string, never null, when no store host is set.
    /// </summary>
    public static string GetAppUrl() => StorePage(Uri.UriSchemeHttp) ?? "";

    public static void RateUs() => Open(StorePage(Uri.UriSchemeHttps));

    public static void Privacy() => Open(GameSettings.Address(GameSettings.Current.PublisherSite, "/privacy"));

    public static void TermOfService() => Open(GameSettings.Address(GameSettings.Current.PublisherSite, "/terms"));

    public static void AboutUs() => Open(GameSettings.Current.AboutPage);

    public static void Share(string title, string text)
    {
        GameLog.Debug($"Shart Text {title} Text {text}");
        Device.Share(text);
    }

    /// <summary>
    /// Nothing is put between text and link, so a separator must come with one of them.
    /// </summary>
    public static void ShareApp(string shareText) => Share("Orvane", shareText + GameSettings.Current.InstallLink);

    private static string? StorePage(string scheme) =>
        GameSettings.Current is { StoreHost.Length: > 0 } settings
            ? $"{scheme}://{settings.StoreHost}/store/apps/details?id={settings.ApplicationId}"
            : null;

    private static void Open(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            Device.OpenUrl(url);
    }
}
