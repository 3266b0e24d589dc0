/*
 * Checks that preferences survive restarts, slow or failing writes and damaged files. Prefs works
 * through the running app, while Sql queries the database in the data folder, so comparing the two
 * tells what is only in memory from what is stored. Restart closes the app and opens a new one on
 * the same folder, and StepUntil waits for writes made on another thread.
 */
namespace Orvane.Engine.Tests;

public sealed class StoreTests : EngineTest
{
    /// <summary>
    /// The inner query sorts the rows first, so that the joined text has a fixed order.
    /// </summary>
    private const string Rows = "SELECT group_concat(key || '=' || value, ' ') FROM (SELECT * FROM prefs ORDER BY key)";

    private string Database => Path.Combine(DataFolder, "player.db");

    [Fact]
    public void Values_keep_their_type_across_a_restart_and_deleted_ones_stay_gone()
    {
        // A key that would end a quoted string and drop the table if it were pasted into a
        // statement.
        const string Awkward = "'); DROP TABLE prefs; -- 猫";
        Prefs.SetInt("wiped", 1);
        Restart();
        Prefs.DeleteAll();
        Prefs.SetInt("coins", int.MinValue);
        Prefs.SetInt("deleted", 1);
        Prefs.SetFloat("latency", -0.17f);
        Prefs.SetFloat("broken", float.NaN);
        Prefs.SetString(Awkward, "007");
        Restart();
        Prefs.Delete("deleted");
        Restart();

        Assert.Equal((int.MinValue, -0.17f, "007"), (Prefs.GetInt("coins"), Prefs.GetFloat("latency"), Prefs.GetString(Awkward)));
        // The text "007" is not converted to a number, so the default comes back.
        Assert.Equal(5, Prefs.GetInt(Awkward, 5));
        // Three rows remain, in key order: the awkward key, coins and latency. NaN leaves no row.
        Assert.Equal("text,integer,real", Sql("SELECT group_concat(typeof(value)) FROM (SELECT * FROM prefs ORDER BY key)"));
    }

    [Fact]
    public void Changes_reach_the_disk_unasked_and_at_once_on_going_to_the_background()
    {
        Prefs.SetInt("coins", 1);
        Host.App.SetBackground(true);
        Assert.Equal("coins=1", Sql(Rows));

        Host.App.SetBackground(false);
        Prefs.SetInt("coins", 2);
        StepUntil(() => Sql(Rows) == "coins=2");
    }

    [Fact]
    public void What_a_frame_saves_is_on_disk_or_failing_by_the_end_of_that_frame_however_slow_the_disk()
    {
        // Far slower than a stepped frame, as a disk is on a busy machine.
        const string Slowly = "length(hex(randomblob(20000000))) > 0";
        // The flush makes sure that the table exists, as a trigger needs one.
        Prefs.SetInt("coins", 1);
        Host.App.Store.Flush();

        Sql($"CREATE TRIGGER slow BEFORE INSERT ON prefs BEGIN SELECT {Slowly}; END");
        Prefs.SetInt("coins", 2);
        Prefs.Save();
        Host.Step();
        Assert.Equal("coins=2", Sql(Rows));

        // The condition takes its time before the insert fails, so the failure, too, must be
        // waited for within the frame.
        Sql($"DROP TRIGGER slow; CREATE TRIGGER full BEFORE INSERT ON prefs WHEN {Slowly} BEGIN SELECT RAISE(FAIL, 'disk is full'); END");
        Prefs.SetInt("coins", 3);
        Prefs.Save();
        Host.Step();
        Assert.True(Host.App.Store.IsFailing);
    }

    [Fact]
    public void A_save_that_fails_half_way_stores_nothing_is_logged_once_and_is_made_up_for()
    {
        Prefs.SetInt("coins", 100);
        Host.App.Store.Flush();
        // In SQLite, FAIL stops the statement but keeps what the transaction has done so far, so
        // the store itself has to undo coins when song fails.
        Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'song' BEGIN SELECT RAISE(FAIL, 'disk is full'); END");

        // No frame is stepped between these lines, so both values belong to the same save. The
        // flush below is another attempt, which must not log again.
        Prefs.SetInt("coins", 0);
        Prefs.Save();
        Prefs.SetInt("song", 1);
        StepUntil(() => !Host.Platform.LogLines.IsEmpty);
        Host.App.Store.Flush();

        Assert.Equal("coins=100", Sql(Rows));
        Assert.Equal(1, Prefs.GetInt("song"));
        Assert.Contains("disk is full", Assert.Single(Host.Platform.LogLines).Message);

        Sql("DROP TRIGGER full");
        StepUntil(() => Sql(Rows) == "coins=0 song=1");
    }

    [Fact]
    public void Each_damaged_file_is_set_aside_untouched_and_the_store_starts_fresh()
    {
        // A thousand rows make the file long enough to lose its end. The damages are a file of
        // another kind, one cut short, and one of full length whose last 4096 bytes are zero.
        for (int i = 0; i < 1000; i++)
            Prefs.SetInt($"Score{i}", i);
        Restart();
        byte[] sound = File.ReadAllBytes(Database);
        byte[][] damaged = ["This is no database."u8.ToArray(), sound[..^5000], [.. sound[..^4096], .. new byte[4096]]];

        var kept = Array.ConvertAll(damaged, bytes =>
        {
            Scratch.Write(Database, bytes);
            Assert.False(Prefs.HasKey("Score1"));
            Prefs.SetInt("coins", 1);
            // The path is read before the restart, since the new app has a store of its own.
            string? path = Host.App.Store.SetAsidePath;
            Restart();
            Assert.Equal("coins=1", Sql(Rows));
            return path!;
        });

        Assert.Equal(damaged, kept.Select(File.ReadAllBytes));
    }

    /// <summary>
    /// Null if the result is not text, as for a statement that returns no rows.
    /// </summary>
    private string? Sql(string text) => PlayerDatabase.Sql(DataFolder, text) as string;
}
