/*
 * Launches the whole game through TestGame and checks what a start leaves behind: the screen a new
 * or a returning player lands on, the notice shown when there are no songs, and the values stored
 * from server answers. Each test builds its own game and then reads the outcome from global state
 * such as GamePlay.Instance, AddsManager and Prefs, so a launch has to come before any assertion.
 */
namespace Orvane.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void A_new_player_is_guided_into_the_first_song_and_comes_home_only_after_finishing_a_game()
    {
        using var game = TestGame.Launched().PassSplash();
        Assert.Equal(1001, game.Play.currentSongData.SongId);
        Assert.True(GameGuide.Instance!.IsShow);
        Assert.False(AddsManager.canShowOpenAdOnStart);
        Assert.All([Event_Type.app_start, Event_Type.device_ram, Event_Type.app_enter], type => Assert.Single(game.Events(type)));

        // No game has been finished yet, so this restart leads into a song again, only without the
        // guide.
        game.Restart().PassSplash();
        Assert.False(GameGuide.Instance!.IsShow);
        game.Shorten(3).PlayThrough();

        game.Restart().PassSplash();
        Assert.Null(GamePlay.Instance);
        Assert.Equal(0, GameDataManager.HomeSelectedPage);
        Assert.True(AddsManager.canShowOpenAdOnStart);
        // The flag raised by coming home lapses by itself within 3.1 seconds.
        game.Run(3.1);
        Assert.False(AddsManager.canShowOpenAdOnStart);
    }

    [Fact]
    public void Without_songs_the_splash_says_so()
    {
        using var nothing = new Scratch();
        using var game = TestGame.Launched(new GameSetup { ContentFolder = nothing.Root }).Run(5);

        Assert.True(Scenes.Find<SplashScene>()!.noSongsNotice.ActiveInScene);
        Assert.Contains(game.LogLines, line => line.StartsWith("There are no songs", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both requests get the same text. In the first case "us" is stored as "US" and the string "0"
    /// as the number 0. An answer for 0.9.0 only, or one that is not JSON, stores nothing, which
    /// shows as the -1 fallback.
    /// </summary>
    [Theory]
    [InlineData("""{ "country": "us", "1.0.0": { "TestAd": 1, "TestSong": "0" } }""", "US", 1, 0)]
    [InlineData("""{ "0.9.0": { "TestAd": 1 } }""", "", -1, -1)]
    [InlineData("<html>", "", -1, -1)]
    public void The_country_and_this_versions_switches_are_stored_from_the_servers(
        string answer, string country, int testAd, int testSong)
    {
        using var server = new Scratch();
        server.Write("geolocation", answer);
        server.Write("android/config.json", answer);
        var setup = new GameSetup
        {
            Settings = shipped => shipped with { GeolocationServer = server.Root, ConfigServer = server.Root },
        };

        using var game = TestGame.Launched(setup).Run(1);

        Assert.Equal(country, GameDataManager.CountryCode);
        Assert.Equal((testAd, testSong), (Prefs.GetInt("IsTestAd", -1), Prefs.GetInt("IsTestSong", -1)));
    }
}
