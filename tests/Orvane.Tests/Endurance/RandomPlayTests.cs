/*
 * Lets a seeded random player loose on the game and checks between bouts that it can get home and
 * that nothing piles up there. Each bout is 80 moves, followed by the way home and a count of
 * nodes and message subscriptions. Bouts follow one another until the game's own uptime has passed
 * the time allowed for a seed.
 */
namespace Orvane.Tests.Endurance;

public sealed class RandomPlayTests
{
    private const int MovesBetweenChecks = 80;

    /// <summary>How many more list cells and pooled effects one visit to the home page may have than another.</summary>
    private const int NodeSlack = 300;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Soak.Seeds)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whatever_the_player_does_home_can_be_reached_with_nothing_lost_or_left_behind(int seed)
    {
        using var game = TestGame.Launched(SetupFor(seed));
        var player = new RandomPlayer(game, seed);
        (int Nodes, int Subscriptions)? first = null;

        for (double until = game.Platform.Uptime + Soak.PlayPerSeed.TotalSeconds; game.Platform.Uptime < until;)
        {
            for (int move = 0; move < MovesBetweenChecks; move++)
            {
                player.Move();
                Assert.True(Prefs.GetInt(nameof(PrefsType.coins), 0) >= 0);
            }

            player.GoHome();
            var left = CountWhatOutlivesWindows(game);
            // The first visit sets the measure: after 2000 nodes then, 2300 still pass later, but
            // the subscriptions must match exactly.
            first ??= left;
            Assert.InRange(left.Nodes, 0, first.Value.Nodes + NodeSlack);
            Assert.Equal(first.Value.Subscriptions, left.Subscriptions);
        }
    }

    /// <summary>Seeds differ in the adverts on offer, and every other one starts rich.</summary>
    private static GameSetup SetupFor(int seed)
    {
        var random = new Random(seed);
        // Each call draws the next number of the seed's sequence, so reordering the offers below
        // changes which adverts a seed gets.
        HouseAdOffer Offer(double chance) => new(Fill: random.NextDouble() < chance, Revenue: 0.02);
        var offers = new HouseAdOffers
        {
            Rewarded = Offer(0.8),
            Interstitial = Offer(0.7),
            Banner = Offer(0.7),
            AppOpen = Offer(0.3),
            Native = Offer(0.2),
        };
        return new GameSetup
        {
            Settings = shipped => shipped with { HouseAds = offers },
            Prefs = seed % 2 == 0 ? new() { [nameof(PrefsType.coins)] = 3000, [nameof(PrefsType.crowns)] = 40 } : [],
        };
    }

    private static (int Nodes, int Subscriptions) CountWhatOutlivesWindows(TestGame game)
    {
        // Entering home anew and waiting a second has every count taken in the same situation.
        GameManager.Instance.EnterHomeWnd();
        game.Run(1);
        return (Scenes.AllNodes.Count(), MessageBus.Current.SubscriptionCount);
    }
}
