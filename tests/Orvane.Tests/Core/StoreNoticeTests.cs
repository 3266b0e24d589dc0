using Orvane.Tests.Runs;

namespace Orvane.Tests.Core;

public sealed class StoreNoticeTests
{
    private const string FullDisk = "CREATE TRIGGER full BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END";

    [Fact]
    public void A_damaged_save_is_told_in_the_players_language_once_the_first_screen_is_up()
    {
        using var game = TestGame.AtHome(new GameSetup { Device = new DeviceFacts { LanguageCode = "ar" } });
        game.Restart(data => File.WriteAllText(Path.Combine(data, "player.db"), "This is no database."));
        Assert.Empty(Notices());

        // With nothing left of the last game, the player is taken straight to a first song.
        game.RunUntil(() => Notices().Length > 0, limit: 5);
        Assert.True(game.Play.IsWaitingForStart);
        string notice = Assert.Single(Notices());
        Assert.Contains("player.db.damaged", notice);
        Assert.Equal(UILocalization.Name(StoreNotices.UnreadableKey).Replace("{0}", "player.db.damaged"), notice);
        Assert.Contains("تعذّرت", notice);

        // Read on the waiting board, it goes as the song starts: nothing covers the tiles to come.
        game.TapOfferedTile().Run(0.5);
        Assert.True(game.Play.IsPlaying);
        Assert.Empty(Notices());

        game.Restart();
        game.Run(2);
        Assert.Empty(Notices());
    }

    [Fact]
    public void A_full_disk_is_told_once_when_the_song_stops_and_what_waited_is_saved_once_there_is_room()
    {
        using var game = TestGame.WaitingOnSong(1001);
        game.Host.App.Store.Flush();
        Sql(game, FullDisk);

        // The start tap counts a game, which cannot be saved; the song is not interrupted for it.
        game.TapOfferedTile().RunUntil(() => game.Host.App.Store.IsFailing, limit: 3);
        Assert.True(game.Play.IsPlaying);
        game.RunUntil(() => Notices().Length > 0 || !game.Play.IsPlaying);
        Assert.False(game.Play.IsPlaying);

        // Nor is the revive offer covered: the board is the song's until its results.
        game.AwaitOffer().Run(1);
        Assert.Empty(Notices());
        game.AwaitResults().RunUntil(() => Notices().Length > 0, limit: 3);
        Assert.Equal([UILocalization.Name(StoreNotices.UnsavedKey)], Notices());

        Sql(game, "DROP TRIGGER full");
        game.RunUntil(() => Sql(game, "SELECT value FROM prefs WHERE key = 'UserTotalGamesPlayed'") is 4L, limit: 3);
        Assert.False(game.Host.App.Store.IsFailing);
        game.RunUntil(() => Notices().Length == 0, limit: 10);

        // Another failure in the same launch is not told again, and once there is room nothing is lost.
        Sql(game, FullDisk);
        DiamondsManager.Instance.AddCoin(5);
        game.RunUntil(() => game.Host.App.Store.IsFailing, limit: 3).Run(1);
        Assert.Empty(Notices());
        Sql(game, "DROP TRIGGER full");
        int coins = DiamondsManager.Instance.Coins;
        game.Restart();
        Assert.Equal(coins, DiamondsManager.Instance.Coins);
        Assert.True(coins >= 5);
    }

    [Fact]
    public void Both_notices_fit_their_cards_in_every_language_and_one_does_not_cover_the_other()
    {
        using var game = TestGame.AtHome();
        var faults = new List<string>();
        foreach (string language in LanguageManager.SupportLanguages)
        {
            LanguageManager.UseLanguage(language);
            HintBoxWnd.ShowNotice(LanguageManager.Format(UILocalization.Name(StoreNotices.UnreadableKey), "player.db.damaged"));
            HintBoxWnd.ShowNotice(UILocalization.Name(StoreNotices.UnsavedKey));
            game.Run(1);

            var cards = NoticeCards();
            var labels = cards.Select(card => card.Child<Label>("Content")).ToArray();
            if (cards.Length != 2 || cards[0].ScreenRect.Intersect(cards[1].ScreenRect) is { Width: > 0, Height: > 0 })
                faults.Add($"{language}: the notices overlap");
            foreach (var label in labels.Where(label => !label.Fits || label.HasMissingGlyphs || label.Text.Contains('{')))
                faults.Add($"{language}: \"{label.Text}\" is cut, lacks a glyph or has a placeholder left");

            ViewManager.Close(typeof(HintBoxWnd));
            game.Run(0.1);
        }

        Assert.Empty(faults);
    }

    /// <summary>What the notices on screen say.</summary>
    private static string[] Notices() => [.. NoticeCards().Select(card => card.Child<Label>("Content").Text)];

    private static Node[] NoticeCards() => [.. Scenes.AllNodes.Where(node => node is { Name: "notice", ActiveInScene: true })];

    private static object? Sql(TestGame game, string text) => PlayerDatabase.Sql(game.DataFolder, text);

    // What the player meets: a notice counts as told only once it has stayed its whole time where it can be read.

    [Fact]
    public void A_notice_tapped_away_at_the_start_of_the_first_song_is_told_on_the_next_screen_without_a_song()
    {
        using var game = TestGame.AtHome();
        game.Restart(data => File.WriteAllText(Path.Combine(data, "player.db"), "This is no database."));
        game.RunUntil(() => Notices().Length > 0, limit: 5);
        string notice = Assert.Single(Notices());

        game.TapOfferedTile().Run(0.5);
        AssertNoneFor(game, seconds: 2);
        Settle(game);

        // The first results lead through the skin on offer into another song, whose board is no place for it either.
        game.RunUntil(() => SkinTryWnd.Exist && UIEvents.Current.Enabled, limit: 10).Run(0.5);
        Assert.Empty(Notices());
        game.Tap(SkinTryWnd.Instance, "BtnTry").AwaitLoad();
        AssertNoneFor(game, seconds: 2);
        game.TapOfferedTile();
        Settle(game);

        // On the results it stays until it is read, and once read it never comes again.
        game.RunUntil(() => Notices().Length > 0, limit: 10);
        Assert.Equal([notice], Notices());
        var card = Assert.Single(NoticeCards());
        game.RunUntil(() => !card.ActiveInScene || card.IsDestroyed, limit: 10);
        game.Tap(SettlementWnd.Instance, "ButtonHome").RunUntil(() => HomeNewWnd.Instance.Visible).Run(1);
        Assert.Empty(Notices());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.35)]
    public void Quick_toasts_neither_drop_nor_push_out_a_notice(double secondsApart)
    {
        using var game = TestGame.AtHome();
        Fill(game);

        // The notice opens the toasts' window, and waits there for its turn.
        game.RunUntil(() => HintBoxWnd.Exist, limit: 3);
        foreach (var text in "abcd")
        {
            HintBoxWnd.Show($"{text}");
            game.Run(secondsApart);
        }

        game.RunUntil(() => Notices().Length > 0 && Toasts().Length > 0, limit: 3);
        var card = Assert.Single(NoticeCards());
        game.RunUntil(() => Toasts().Length == 0, limit: 5);
        Assert.True(card.ActiveInScene, "A toast took the notice away.");

        game.RunUntil(() => Notices().Length == 0, limit: 10).Run(1);
        Assert.Empty(Notices());
    }

    [Fact]
    public void A_full_disk_on_the_results_waits_for_the_rating_popup_to_close_and_is_then_read()
    {
        var setup = new GameSetup { Prefs = { [nameof(PrefsType.playThreeStar)] = 1 } };
        using var game = TestGame.WaitingOnSong(1001, setup: setup);
        Fill(game);
        game.SettleWith(score: 3000, stars: 3).AwaitResults();

        Assert.True(RateUsWnd.Exist, "The rating was not asked for.");
        Assert.Empty(Notices());
        game.Tap(RateUsWnd.Instance, "BtnCancle").RunUntil(() => Notices().Length > 0, limit: 3);
        AssertCoversNothing(SettlementWnd.Instance, "ButtonHome", "ButtonNext", "ButtonRestartLeft");

        game.RunUntil(() => Notices().Length == 0, limit: 10).Run(2);
        Assert.Empty(Notices());
    }

    [Fact]
    public void On_the_settings_page_a_notice_leaves_every_row_in_view_and_waits_while_the_languages_are_picked()
    {
        using var game = TestGame.AtHome().TapTab("SettingsToggle");
        Fill(game);
        game.RunUntil(() => Notices().Length > 0, limit: 3);
        AssertCoversNothing(SettingWnd.Instance, [.. Enum.GetNames<SettingItemType>()]);

        game.Tap(SettingWnd.Instance, nameof(SettingItemType.Languages)).Run(0.5);
        Assert.True(LanguageWnd.Exist);
        Assert.Empty(Notices());
        game.Tap(LanguageWnd.Instance, "ButtonBack").RunUntil(() => Notices().Length > 0, limit: 3);
        game.RunUntil(() => Notices().Length == 0, limit: 10).Run(2);
        Assert.Empty(Notices());
    }

    private static string[] Toasts() =>
        [.. Scenes.AllNodes.Where(node => node is { Name: "message", ActiveInScene: true }).Select(node => node.Child<Label>("Content").Text)];

    /// <summary>Makes the next save fail for want of room, and waits for it to fail.</summary>
    private static void Fill(TestGame game)
    {
        game.Host.App.Store.Flush();
        Sql(game, FullDisk);
        DiamondsManager.Instance.AddCoin(1);
        game.StepUntil(() => game.Host.App.Store.IsFailing);
    }

    private static void Settle(TestGame game)
    {
        game.Host.Step();
        game.Play.ProcessGameOver(GameOverReason.Settlement);
        game.AwaitResults();
    }

    private static void AssertNoneFor(TestGame game, double seconds)
    {
        for (double time = 0; time < seconds; time += HeadlessHost.FrameTime)
        {
            game.Host.Step();
            Assert.Empty(Notices());
        }
    }

    /// <summary>Fails if a notice on screen lies over any of a window's controls that are shown.</summary>
    private static void AssertCoversNothing(IWindow window, params string[] controls)
    {
        var cards = NoticeCards();
        var covered = controls
            .Select(name => window.WndObject!.Control(name))
            .Where(control => control is { ActiveInScene: true })
            .Where(control => cards.Any(card => card.ScreenRect.Intersect(control!.ScreenRect) is { Width: > 0, Height: > 0 }))
            .Select(control => control!.Name);
        Assert.Empty(covered);
    }
}
