/*
 * Follows analytics entries from the helpers through the services to the journal on disk.
 * AnalyDataHelper feeds the "event" service and AppAnalyticsHelper the "product" one, and both
 * hold back what comes too early. The tests therefore choose when WithServices is called and how
 * much time then passes before they read game.Analytics. The journal tests restart the game first,
 * so that the ended run is written out, and then read the file line by line.
 */
using System.Text.Json.Nodes;
using Orvane.Desktop;

namespace Orvane.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void Early_events_follow_the_user_properties_in_order_and_carry_the_super_properties()
    {
        using var game = TestGame.WithoutWindows();
        AnalyDataHelper.Track(EventName.enter_tabSkin);
        AnalyDataHelper.Track("second", new() { ["count"] = 2 });
        // Both events were tracked before the services began, so they must be waiting rather than
        // sent.
        Assert.Empty(game.Analytics);

        game.WithServices();
        var sent = game.Analytics.Where(entry => entry.Service == "event").Select(entry => entry.Name);
        Assert.Equal(
            ["auto_app_install", "auto_app_start", "user_lt", "user_ab", "user_ram", "enter_tabSkin", "second"],
            sent.Take(7));
        // The shared properties come first and the event's own follow, even though the event was
        // tracked before the services were there.
        Assert.Equal(["abTest", "memoryRam", "lt", "count"], game.Events("second").Single().Properties.Keys);
    }

    [Fact]
    public void Product_analytics_replays_what_waited_and_sends_small_numbers_as_text()
    {
        using var game = TestGame.WithoutWindows().WithServices(seconds: 0);
        AppAnalyticsHelper.SetProperty("mood", "sleepy");
        // Overwrites the first value while it waits; the Single below proves that "sleepy" is
        // never sent.
        AppAnalyticsHelper.SetProperty("mood", "awake");
        AppAnalyticsHelper.SetPage("Setting");
        // Changes the current page without reporting it, so pageId becomes "search" while no
        // page_search event appears.
        AppAnalyticsHelper.SetPage("Search", report: false);
        AppAnalyticsHelper.SongEvent(Event_Type.click_play, 12, new() { ["speed"] = 1.5, ["score"] = 7L, ["new"] = true });
        AppAnalyticsHelper.GameEvent(Event_Type.again);
        game.Run(0.1);

        var sent = game.Analytics.Where(entry => entry is { Service: "product", User: false }).Select(entry => entry.Name);
        Assert.Equal(["page_setting", "click_play", "game_again"], sent);
        // The int 12 and the bool go out as text, while the double 1.5 and the long 7 keep their
        // types.
        Assert.Equal(["12", 1.5, 7L, "True"], game.Events(Event_Type.click_play).Single().Properties.Values);
        Assert.Equal("awake", game.Analytics.Single(entry => entry.Name == "mood").Properties["mood"]);
        Assert.Equal("search", AppAnalyticsHelper.pageId);
    }

    [Fact]
    public void A_long_absence_begins_a_session_and_a_day_raises_the_retention_day()
    {
        using var game = TestGame.WithoutWindows().WithServices(seconds: 5);
        // 29 minutes away is too short for a new session and 31 is enough. The five seconds played
        // before leaving are stored as the session's duration.
        game.LeaveFor(TimeSpan.FromMinutes(29));
        Assert.False(Prefs.HasKey("session_id"));
        Assert.Equal(5, Prefs.GetFloat("session_duration"), tolerance: 0.1);

        game.LeaveFor(TimeSpan.FromMinutes(31));
        Assert.Equal(1, Prefs.GetInt("session_id"));

        game.LeaveFor(TimeSpan.FromDays(2));
        // Single also shows that the hour of the two earlier absences raised no retention day.
        Assert.Equal("2", game.Analytics.Single(entry => entry.Name == "user_retention_day").Properties["user_retention_day"]);
    }

    [Fact]
    public void The_journal_holds_a_line_for_each_entry_up_to_the_last_of_a_run()
    {
        using var game = TestGame.WithoutWindows().WithServices();
        // A raw line break would split the entry over two lines, and NaN has no JSON number, so
        // both must be converted for the line to parse.
        AnalyDataHelper.Track("odd", new() { ["text"] = "two\nlines", ["number"] = double.NaN });
        game.Restart();

        var lines = File.ReadAllLines(Path.Combine(game.DataFolder, AnalyticsJournal.FileName));
        Assert.Equal(game.Analytics.Select(entry => entry.Name), lines.Select(line => (string?)JsonNode.Parse(line)!["name"]));
        Assert.Contains("""{"service":"product","name":"app_end","properties":{}}""", lines);
        Assert.Contains("""{"service":"event","name":"user_ram","properties":{"user_ram":8192},"user":true}""", lines);
    }

    [Fact]
    public void A_full_journal_loses_its_oldest_lines_whole()
    {
        using var game = TestGame.Bare();
        var file = Path.Combine(game.DataFolder, AnalyticsJournal.FileName);
        // Each entry takes a little over a hundredth of the limit, so 300 of them come to about
        // three times what the file may hold.
        var bulk = new Dictionary<string, object> { ["padding"] = new string('x', AnalyticsJournal.MostBytes / 100) };
        for (var index = 0; index < 300; index++)
            Sdk.Events.Track($"{index}", bulk);
        game.Restart();

        // A line cut in two would fail to parse here, which is how the test sees that lines are
        // dropped whole.
        var kept = File.ReadLines(file).Select(line => int.Parse((string)JsonNode.Parse(line)!["name"]!)).ToList();
        Assert.InRange(new FileInfo(file).Length, 1, AnalyticsJournal.MostBytes);
        // What remains must be an unbroken run up to 299: with 90 lines kept, 210 to 299.
        Assert.Equal(Enumerable.Range(300 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_disturbs_nothing()
    {
        using var game = TestGame.WithoutWindows();
        // A folder in the journal's place makes opening the file fail. It has to exist before the
        // services start to write.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, AnalyticsJournal.FileName));
        var requester = new Requester();
        game.WithServices();
        requester.Ask();
        game.WatchAdvert().Restart();

        Assert.Equal([true], requester.Answers);
    }
}
