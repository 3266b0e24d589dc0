/*
 * Runs two independent web requests as routines at launch: one stores the player's country, the
 * other sets test switches from a remote configuration. Each yields until its request is done, and
 * on an error logs it and stops. Replies are read through Parse and Member, which turn malformed
 * JSON or a missing member into null, so the stored values stay as they were. SplashScene goes on
 * without waiting, so readers of these settings may run before an answer has come.
 */
using System.Text.Json;

namespace Orvane.Core;

/// <summary>The two requests of a launch. Nothing waits for them, and without an address neither is made.</summary>
internal static class StartupRequests
{
    public static IEnumerator<Wait> LoadCountry()
    {
        // A stored country ends the routine here; after a failed look-up it is still empty, so the
        // next launch tries again.
        if (GameDataManager.CountryCode.Length > 0
            || GameSettings.Address(GameSettings.Current.GeolocationServer, "/geolocation") is not { } url)
        {
            yield break;
        }

        AnalyDataHelper.Track("request_load_country");
        var request = HttpRequest.Get(url);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is { } error)
        {
            AnalyDataHelper.Track("request_load_country_fail", new() { ["error"] = error });
            GameLog.Error(error);
            yield break;
        }

        AnalyDataHelper.Track("request_load_country_success");
        if (Member(Parse(request.Text), "country") is not { } country)
            yield break;

        GameDataManager.CountryCode = country.ToString().ToUpperInvariant();
        GameLog.Debug($"LoadCountryInfo:{request.Text},{GameDataManager.CountryCode}");
    }

    public static IEnumerator<Wait> LoadRemoteConfig()
    {
        if (GameSettings.Address(GameSettings.Current.ConfigServer, "/android/config.json") is not { } url)
            yield break;

        var request = HttpRequest.Get(url);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is { } error)
        {
            GameLog.Error(error);
            yield break;
        }

        // The reply is keyed by app version, and a version it does not list keeps its stored
        // switches.
        if (Member(Parse(request.Text), Const.AppVersion) is not { } config)
            yield break;

        if (Flag(config, "TestSong") is { } testSong)
            GameDataManager.IsTestSong = testSong;
        if (Flag(config, "TestAd") is { } testAd)
            GameDataManager.IsTestAd = testAd;
        GameLog.Debug(
            $"Load Remote Config: {request.Text}:TestSong:{GameDataManager.IsTestSong}:TestAd{GameDataManager.IsTestAd}");
    }

    private static JsonElement? Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The kind is checked first because TryGetProperty throws on an element that is not an object.
    /// </summary>
    private static JsonElement? Member(JsonElement? json, string name) =>
        json is { ValueKind: JsonValueKind.Object } members && members.TryGetProperty(name, out var value) ? value : null;

    /// <summary>
    /// Null means the member is absent, and the caller then leaves its setting alone. Both the
    /// number 0 and the string "0" mean off; any other text means on.
    /// </summary>
    private static bool? Flag(JsonElement config, string name) =>
        Member(config, name) is { } value ? value.ToString() != "0" : null;
}
