/*
 * Checks what the game remembers about a player: progress, launches, days played and the wallet.
 * Values go in through GameDataManager, SongData or DiamondsManager and are often read back
 * straight from Prefs, because the key names are part of what is tested: changing one would orphan
 * the values already stored. The tests on days rely on the test clock, which starts at noon and is
 * moved on with LeaveFor. Changes in the wallet are followed through the messages it sends.
 */
namespace Orvane.Tests.Core;

public class PlayerStoreTests
{
    private static DiamondsManager Wallet => DiamondsManager.Instance;

    [Fact]
    public void Progress_survives_quitting_under_its_plain_per_song_and_per_day_keys()
    {
        using var game = TestGame.Loaded();
        Wallet.Stars = 7;
        new SongData { SongId = 1001 }.CrownStar = 3;
        GameDataManager.UseDayRevivals = 2;
        GameDataManager.LatencyTime = 0.25f;
        GameDataManager.music_on = false;

        game.Restart();

        Assert.Equal((7, 3, 2), (Prefs.GetInt("crowns"), Prefs.GetInt("crowns1001"), Prefs.GetInt("revivals-26-03-07")));
        // The default of 1 matters: a missing key would read as 1, so 0 proves that the setting
        // was stored.
        Assert.Equal((0.25f, 0), (Prefs.GetFloat("setting_latency_time"), Prefs.GetInt("music_on", 1)));
    }

    [Fact]
    public void A_key_in_a_form_that_its_type_does_not_have_is_refused()
    {
        using var game = TestGame.Bare();
        // Coins have no key per level or per day, and Score has none for a level given as text, so
        // all three writes must leave no trace.
        GameDataManager.SetIntPerLevelPrefs(PrefsType.coins, 5, 1);
        GameDataManager.SetIntPerLevelPrefs(PrefsType.Score, "5", 1);
        GameDataManager.SetIntPerDayPrefs(PrefsType.coins, 1);

        // A refused read answers 0 and not the 7 passed in.
        Assert.Equal(0, GameDataManager.GetIntPerLevelPrefs(PrefsType.coins, 5, 7));
        Assert.DoesNotContain(["coins5", "Score5", "coins-26-03-07"], Prefs.HasKey);
        Assert.Contains("GetIntPrefs: PrefsType coins missing in switch!", game.LogLines);
    }

    /// <summary>
    /// The test group is stored together with a version. After an update the old "0.9.0_A" no
    /// longer counts and the player is in X, while a fresh install is put in A.
    /// </summary>
    [Theory]
    [InlineData(null, ApplicationLaunchTypes.FirstLaunch, "A")]
    [InlineData("0.9.0", ApplicationLaunchTypes.FirstLaunchAfterUpdate, "X")]
    public void A_first_launch_or_an_update_is_told_for_one_run(string? lastVersion, ApplicationLaunchTypes launch, string group)
    {
        using var game = TestGame.Bare(lastVersion is null
            ? null
            : new() { Prefs = { ["AppVersion"] = lastVersion, ["ab_test_name"] = lastVersion + "_A" } });

        // The property is read twice because the first reading must not use the answer up; it
        // changes with the next run.
        Assert.Equal([launch, launch], [GameDataManager.ApplicationLaunchType, GameDataManager.ApplicationLaunchType]);
        Assert.True(GameDataManager.IsABTestName(group));

        game.Restart();
        Assert.Equal(ApplicationLaunchTypes.NormalLaunch, GameDataManager.ApplicationLaunchType);
        Assert.True(GameDataManager.IsABTestName(group));
    }

    [Fact]
    public void Coming_back_on_a_new_day_starts_the_days_counts_again()
    {
        using var game = FirstLaunchAtNoon();
        (GameDataManager.UserDayTotalGamesPlayed, GameDataManager.UseDayClickBackCount) = (4, 2);

        // Eleven hours after noon is 23:00 on the same day, and two more make it 01:00 on the
        // next. The counts follow the calendar date, not a span of 24 hours.
        game.LeaveFor(TimeSpan.FromHours(11));
        Assert.Equal((4, 2, true), Today());

        game.LeaveFor(TimeSpan.FromHours(2));
        Assert.Equal((0, 0, false), Today());
        Assert.Equal("3/8/2026", Prefs.GetString("UserLastGamePlayedDate"));

        static (int, int, bool) Today() =>
            (GameDataManager.UserDayTotalGamesPlayed, GameDataManager.UseDayClickBackCount, GameDataManager.UserIsNew);
    }

    [Fact]
    public void The_first_day_and_the_retention_day_count_from_the_moment_of_the_first_launch()
    {
        using var game = FirstLaunchAtNoon();
        Assert.Equal("3/7/2026 12:00:00 PM", Prefs.GetString("UserFirstGamePlayedDate"));

        // Midnight has passed here but 24 hours have not, so the retention day is still 0. The
        // next 61 seconds carry the time just over the full day.
        game.LeaveFor(new TimeSpan(23, 59, 0));
        GameDataManager.UpdateLastGamePlayed();
        Assert.Equal((false, 0), (GameDataManager.HasPass24Hours, GameDataManager.UserRetentionDay));

        game.LeaveFor(TimeSpan.FromSeconds(61));
        GameDataManager.UpdateLastGamePlayed();
        Assert.Equal((true, 1), (GameDataManager.HasPass24Hours, GameDataManager.UserRetentionDay));
    }

    [Fact]
    public void A_stored_date_that_does_not_parse_gives_way_to_now()
    {
        using var game = TestGame.Bare(new() { Prefs = { ["UserFirstGamePlayedDate"] = "soon" } });

        Assert.Equal(Time.Now, GameDataManager.UserFirstGamePlayedDate);
        // The unreadable entry is removed, and the moment given in its place is not stored.
        Assert.False(Prefs.HasKey("UserFirstGamePlayedDate"));
    }

    /// <summary>
    /// One coin short leaves the balance as it was. A price in stars is refused even with 100 of
    /// them in store, and a refusal sends no refresh.
    /// </summary>
    [Theory]
    [InlineData(100, ECostType.Coin, true, 0)]
    [InlineData(99, ECostType.Coin, false, 99)]
    [InlineData(100, ECostType.Star, false, 100)]
    public void A_price_is_paid_in_full_or_not_at_all(int coins, ECostType type, bool isPaid, int left)
    {
        using var game = TestGame.Loaded(new() { Prefs = { ["coins"] = coins, ["crowns"] = 100 } });
        var refreshes = ListenToWallet();

        Assert.Equal(isPaid, GlobalFunc.PayCost(type, 100));
        Assert.Equal((left, isPaid), (Wallet.Coins, refreshes.Count > 0));
    }

    [Fact]
    public void Each_change_refreshes_its_own_currency()
    {
        using var game = TestGame.Loaded();
        var refreshes = ListenToWallet();
        Wallet.Stars++;
        Wallet.Crowns++;
        Wallet.AddCoinForVideo();

        // Exactly three messages in this order: a change to one currency must not refresh the
        // others.
        Assert.Equal([ResourceOption.Star, ResourceOption.Crown, ResourceOption.Coin], refreshes);
        Assert.Equal((100, 1), (Wallet.Coins, Prefs.GetInt("usedDiamondsVideoAdsCounter")));
    }

    /// <summary>
    /// Adding 100 just below the largest int would wrap to a negative number, so the sum stops at
    /// int.MaxValue; taking 6 from 5 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, 100, int.MaxValue)]
    [InlineData(5, -6, 0)]
    public void The_balance_never_turns_negative(int coins, int added, int balance)
    {
        using var game = TestGame.Loaded(new() { Prefs = { ["coins"] = coins } });
        Wallet.AddCoin(added);
        Assert.Equal(balance, Wallet.Coins);
    }

    /// <summary>
    /// Marks the current moment as the first launch, which the tests then measure from. The short
    /// run lets the game settle before it is left, and the caller disposes of it.
    /// </summary>
    private static TestGame FirstLaunchAtNoon()
    {
        var game = TestGame.Bare();
        Assert.True(GlobalFunc.IsFirstLaunch());
        GameDataManager.UserFirstGamePlayedDate = Time.Now;
        return game.Run(0.1);
    }

    /// <summary>
    /// The returned list goes on filling as messages arrive, so this must be called before the
    /// change under test.
    /// </summary>
    private static List<object?> ListenToWallet()
    {
        List<object?> refreshes = [];
        MessageBus.Current.Subscribe("UpdateResource", message => refreshes.Add(message.Data), filter: "UI");
        return refreshes;
    }
}
