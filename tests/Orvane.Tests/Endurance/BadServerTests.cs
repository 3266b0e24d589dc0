/*
 * Plays a shortened song to its results while the resource, configuration and geolocation
 * addresses all lead to one server that is gone, stalls or sends nonsense. The game must still
 * give three stars and log a line about that server's catalogue.
 */
namespace Orvane.Tests.Endurance;

public sealed class BadServerTests
{
    private const int RequestsAtMost = 20;

    [Theory]
    [InlineData(null, false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9999\r\n\r\nVer:", true)]
    [InlineData("\0\u00FF not even HTTP\r\n\r\n", false)]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n<html>Please log in</html>", false)]
    public void A_server_that_is_down_or_slow_or_sends_rubbish_leaves_the_game_playable(string? answer, bool stalls)
    {
        using var server = new ScriptedServer([.. Enumerable.Repeat(new ScriptedServer.Answer(answer ?? "", stalls), RequestsAtMost)]);
        // Disposed before the launch, the server still lends its address, so the game calls where
        // nobody answers.
        if (answer == null)
            server.Dispose();

        using var game = TestGame.Launched(new GameSetup
        {
            Settings = shipped => shipped with
            {
                ResourceServer = server.Address,
                ConfigServer = server.Address,
                GeolocationServer = server.Address,
                CheckRemote = true,
            },
        });
        game.PassSplash().Shorten(12).PlayThrough().AwaitResults();

        Assert.Equal(3, DiamondsManager.Instance.Stars);
        // The line may come later than the results, so the game is stepped until it does.
        game.StepUntil(() => game.LogLines.Any(line => line.StartsWith($"The catalogue at {server.Address}/android/", StringComparison.Ordinal)));
    }
}
