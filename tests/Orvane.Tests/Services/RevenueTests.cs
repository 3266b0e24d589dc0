/*
 * Checks how advert payments add up to revenue events: buckets that refill, first-day steps and a
 * daily ladder of five rungs. Pay reports amounts straight to RevenueHelper, without any advert,
 * and ValueOf and Rungs read the resulting events. Totals live in Prefs and must outlast
 * game.Restart, after which the services have to be started again before the next payment. The
 * ladder takes its amounts by country from a table that is stored under TableKey and can be
 * replaced by a download.
 */
namespace Orvane.Tests.Services;

public sealed class RevenueTests
{
    private const string TableKey = "Zodoro_Json_Data";
    /// <summary>
    /// The amounts fall from the top 10 percent to the top 50, so the last one, 0.1, is the first
    /// to be reached. It is written 1e-1 to cover exponents.
    /// </summary>
    private const string FrenchTable = """{"FR": [0.5, 0.4, 0.3, 0.2, 1e-1]}""";

    private static readonly DeviceFacts InFrance = new() { Country = "FR" };

    [Fact]
    public void A_bucket_fills_across_a_restart_and_starts_again_when_it_fires()
    {
        using var game = TestGame.WithoutWindows(new() { Prefs = { ["Total_Ads_Revenue"] = "garbled" } }).WithServices();
        // The garbled total counts as zero, so these payments make 0.008, which is not enough for
        // the first bucket.
        Pay(0.004, 0.004);
        Assert.Contains("[ERROR]--Total_Ads_Revenue_001 GetString errorgarbled", game.LogLines);
        Assert.Empty(game.Events("Total_Ads_Revenue_001"));

        game.Restart().WithServices();
        // The first payment lifts 0.008 to 0.012 and fires bucket 001, which starts again and
        // holds 0.009 after the second. Bucket 002 runs on to 0.012 + 0.009 = 0.021 and fires, and
        // 003 needs more.
        Pay(0.004, 0.009);
        Assert.Equal(0.012, ValueOf(game, "Total_Ads_Revenue_001"), precision: 9);
        Assert.Equal(0.021, ValueOf(game, "Total_Ads_Revenue_002"), precision: 9);
        Assert.Empty(game.Events("Total_Ads_Revenue_003"));
    }

    [Theory]
    [InlineData(23, 14)]
    [InlineData(25, 2)]
    public void First_day_steps_are_taken_one_a_payment_and_only_on_the_first_day(int hoursLater, int steps)
    {
        using var game = TestGame.WithoutWindows().WithServices();
        // Takes two steps with three payments: 0.6 is a large sum but moves one step, and the
        // 0.001 after it moves the next.
        Pay(0.009, 0.6, 0.001);
        game.Platform.Now += TimeSpan.FromHours(hoursLater);
        game.Restart().WithServices();
        // At 23 hours the 20 small payments raise the steps from 2 to 14; at 25 hours the first
        // day is over and they add none.
        Pay([.. Enumerable.Repeat(0.001, 20)]);

        var sent = game.Analytics.Where(entry => entry is { Service: "attribution", Name: not "ad_revenue" });
        Assert.Equal(GameSettings.Current.Attribution.FirstDayTokens.Take(steps), sent.Select(entry => entry.Name));
    }

    [Fact]
    public void The_ladder_keeps_its_rung_across_a_restart_and_begins_again_after_midnight()
    {
        using var game = TestGame.WithoutWindows(new() { Prefs = { ["lastRevDate"] = "garbled" } }).WithServices();
        Pay(0.08);
        game.Restart().WithServices();
        Pay(0.1);
        // The first payment reached the rung of 50 and the restart kept it, so the second does not
        // report it again.
        Assert.Equal([50], Rungs(game));

        // The 1 covers the four rungs left, but a payment climbs one at a time, so payments of
        // zero carry the ladder on to 10.
        Pay(1, 0, 0, 0, 0);
        Assert.Equal([50, 40, 30, 20, 10], Rungs(game));

        // Stays away until exactly midnight. The day's sum then starts from nothing: 0.07 is too
        // little, and 0.01 more reaches 50 again.
        game.LeaveFor(Time.Now.Date.AddDays(1) - Time.Now).Analytics.Clear();
        Pay(0.07);
        Assert.Empty(Rungs(game));
        Pay(0.01);
        Assert.Equal([50], Rungs(game));
    }

    /// <summary>
    /// The first table lacks FR and the second has two amounts for it where five are needed.
    /// </summary>
    [Theory]
    [InlineData("""{"US": [0.1, 0.1, 0.1, 0.1, 0.1]}""")]
    [InlineData("""{"FR": [0.1, 0.1]}""")]
    public void A_country_without_five_amounts_skips_the_ladder_but_is_still_attributed(string table)
    {
        using var game = TestGame.WithoutWindows(new() { Device = InFrance, Prefs = { [TableKey] = table } }).WithServices();
        Pay(1);

        Assert.Empty(Rungs(game));
        Assert.Single(game.Events("ad_revenue"));
    }

    [Theory]
    [InlineData("1e999")]
    [InlineData("-1e400")]
    [InlineData("-0.1")]
    public void A_stored_table_with_an_amount_out_of_range_is_refused_whole(string amount)
    {
        using var game = TestGame.WithoutWindows(new() { Prefs = { [TableKey] = $$"""{"US": [0.5, 0.4, 0.3, 0.2, {{amount}}]}""" } })
            .WithServices();
        Pay(0.08);

        // 0.08 reaches a rung of the built-in table, whereas the stored one would ask for at least
        // 0.2. So none of the stored amounts is used, not even the good ones.
        Assert.Equal([50], Rungs(game));
        Assert.Contains(game.LogLines, line => line.Contains("Cannot read the stored revenue table "));
    }

    [Fact]
    public void An_unreadable_stored_table_is_repaired_by_the_download()
    {
        using var server = new ScriptedServer(ScriptedServer.Ok(FrenchTable));
        // The download has arrived once the stored text equals it. 0.15 then passes 0.1 but not
        // 0.2, which gives the rung of 50 alone.
        using var game = Downloading(server, stored: "{broken").StepUntil(() => Prefs.GetString(TableKey) == FrenchTable);
        Pay(0.15);

        Assert.Equal([50], Rungs(game));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"FR": 0.5}""")]
    [InlineData("""{"FR": [5, 4, 3, 2, 1]}""")]
    [InlineData("""{"FR": [0.5, 0.4, 0.3, 0.2, 1e999]}""")]
    [InlineData("""{"FR": [0.5, 0.4, 0.3, 0.2, -1e400]}""")]
    [InlineData("""{"FR": [0.5, 0.4, 0.3, 0.2, -0.1]}""")]
    public void An_unreadable_download_leaves_the_table_alone(string body)
    {
        using var server = new ScriptedServer(ScriptedServer.Ok(body));
        using var game = Downloading(server, stored: FrenchTable);
        // The log line marks the moment when the download has been refused, so the payment below
        // meets the final table.
        game.StepUntil(() => game.LogLines.Any(line => line.Contains("Error getting response ")));
        Pay(0.15);

        // Shows that the old table is still in force: with the amounts from 5 down to 1, for one,
        // 0.15 would reach no rung.
        Assert.Equal([50], Rungs(game));
        Assert.Equal(FrenchTable, Prefs.GetString(TableKey));
    }

    /// <summary>
    /// Starts a game in France whose stored table is the given text and whose settings point to the
    /// scripted server.
    /// </summary>
    private static TestGame Downloading(ScriptedServer server, string stored) => TestGame.WithoutWindows(new()
    {
        Device = InFrance,
        Prefs = { [TableKey] = stored },
        Settings = shipped => shipped with { ConfigServer = server.Address },
    }).WithServices();

    private static void Pay(params double[] amounts) =>
        Array.ForEach(amounts, amount => RevenueHelper.ReportRevenue(new AdPayment(amount, "net", "unit", "REWARDED", "")));

    private static double ValueOf(TestGame game, string name) => (double)game.Events(name).Single().Properties["value"];

    /// <summary>
    /// Reads the rung from the digits of the event's name, so AdLTV_OneDay_Top50Percent gives 50,
    /// in the order in which they were sent.
    /// </summary>
    private static IEnumerable<int> Rungs(TestGame game) =>
        game.Analytics.Where(entry => entry.Name.StartsWith("AdLTV_OneDay_Top", StringComparison.Ordinal))
            .Select(entry => int.Parse([.. entry.Name.Where(char.IsDigit)]));
}
