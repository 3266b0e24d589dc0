/*
 * Checks the ground that the rest of the game stands on: launching, singletons, the log's
 * threshold, outgoing links and the blocking of touches. Each test starts its own TestGame, and
 * some restart it to show what belongs to one run of the app.
 */
namespace Orvane.Tests.Core;

public class FoundationTests
{
    [Fact]
    public void The_game_launches_into_its_splash_scene()
    {
        using var game = TestGame.Launched().Run(0.1);
        Assert.True(Scenes.IsLoaded("Splash"));
    }

    [Fact]
    public void A_manager_is_made_on_demand_set_up_once_and_belongs_to_one_app()
    {
        using var game = TestGame.Bare();
        var first = Manager.Instance;
        Assert.Same(first, Manager.Instance);
        Assert.Equal((1, typeof(Manager).FullName + "(Singleton) "), (first.Inits, first.Node.Name));

        first.Node.DestroyNow();
        // Init can only raise the count, so 0 means that a new object has replaced the destroyed
        // one and that its Init was not run again in this app. The restart below makes Init run
        // once more.
        Assert.Equal(0, Manager.Instance.Inits);

        game.Restart();
        Assert.Equal(1, Manager.Instance.Inits);
    }

    [Fact]
    public void A_scenes_manager_outlives_the_scene_and_a_second_one_removes_itself()
    {
        using var game = TestGame.Bare();
        var (first, second) = (new Manager(), new Manager());
        // Both managers sit in one scene, A before B, so A claims the instance and B finds it
        // taken.
        Resources.AddTemplate(
            new("Scenes/Test", () => new Node("Test").Add(new Node("A").With(first), new Node("B").With(second))));

        Scenes.Load("Test");
        Assert.True(second.IsDestroyed);
        Assert.Contains("Another instance of Manager is already exist! Destroying self...", game.LogLines);

        Scenes.UnloadAsync("Test");
        game.Run(0.1);
        Assert.Same(first, Manager.Instance);
    }

    /// <summary>
    /// Warn passes a threshold of 3 and Info does not; at 5 even errors are dropped. A message
    /// without arguments is not formatted, so "{a}" comes through as written.
    /// </summary>
    [Theory]
    [InlineData(0, "[DEBUG]--{a}", "[INFO]--b 1", "[WARN]--c", "[ERROR]--d")]
    [InlineData(3, "[WARN]--c", "[ERROR]--d")]
    [InlineData(5)]
    public void The_log_passes_what_reaches_its_threshold(int threshold, params string[] lines)
    {
        using var game = TestGame.Bare();
        GameLog.DebugLevel = (EDebugLevel)threshold;
        GameLog.Debug("{a}");
        GameLog.Info("b {0}", 1);
        GameLog.Warn("c");
        GameLog.Error("d");

        Assert.Equal(lines, game.LogLines);
    }

    [Fact]
    public void Links_open_only_where_the_settings_give_an_address()
    {
        using var game = TestGame.Bare(new() { Settings = shipped => shipped with { StoreHost = "store.example" } });
        GlobalFunc.Privacy();
        GlobalFunc.AboutUs();
        GlobalFunc.RateUs();

        // The settings give a store host but no address for the other two links, so those calls
        // open nothing.
        Assert.Equal(["https://store.example/store/apps/details?id=com.orvane.game"], game.Platform.OpenedUrls);
    }

    [Fact]
    public void Touches_are_unblocked_by_one_call_but_only_by_a_switch_that_has_blocked_them()
    {
        using var game = TestGame.Bare();
        GlobalFunc.SetTouchEventEnable(false);
        GlobalFunc.SetTouchEventEnable(false);
        // This switch has blocked nothing, so it cannot lift the block set through GlobalFunc; one
        // call there then undoes both of its own.
        Global.SetTouchEventEnable(true);
        Assert.False(UIEvents.Current.Enabled);

        GlobalFunc.SetTouchEventEnable(true);
        Assert.True(UIEvents.Current.Enabled);
    }

    private sealed class Manager : MonoSingleton<Manager>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
