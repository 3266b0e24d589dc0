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

        game.AwaitOffer().RunUntil(() => Notices().Length > 0, limit: 3);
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
}
