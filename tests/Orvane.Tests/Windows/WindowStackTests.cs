/*
 * Drives windows through a test game and checks three things: which window is active, the order in
 * which its hooks run, and what stands around it (background, bars, touches, root). A typical test
 * opens windows with game.Open, acts on them, lets time pass with Host.Step or Run, then compares
 * the text from Hooks.Take. Take also empties the record, so each comparison covers just what
 * happened since the previous one, and some tests call it only to drop the opening hooks. xUnit
 * builds a new instance of the class for each test, so every test has its own game, disposed of
 * afterwards.
 */
namespace Orvane.Tests.Windows;

public sealed class WindowStackTests : IDisposable
{
    private readonly TestGame game = TestGame.WithoutWindows();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_screen_hides_the_one_below_which_returns_only_when_shown_again()
    {
        var first = game.Open<First>();
        var second = game.Open<Second>();
        Assert.Equal("First open; First active; Second open; First deactive; Second active", Hooks.Take());

        game.Tap(second, "Btn");
        Assert.Equal((0, 1), (first.Clicks, second.Clicks));

        // The object is fetched before Close, because the check for destruction needs it
        // afterwards, and is made only once a step has passed.
        var closed = second.WndObject!;
        second.Close();
        game.Host.Step();
        Assert.Equal("Second close; Second deactive", Hooks.Take());
        Assert.True(closed.IsDestroyed);
        Assert.NotSame(second, Second.Instance);
        // Closing the top window does not bring back the one it hid: nothing is active until First
        // is opened again.
        Assert.Null(ViewManager.ActiveWindow);

        // First was hidden, not closed, so the same instance returns and its hook is show, not
        // open.
        Assert.Same(first, game.Open<First>());
        game.Tap(first, "Btn");
        Assert.Equal("First show; First active", Hooks.Take());
        Assert.Equal(1, first.Clicks);
    }

    [Fact]
    public void Going_back_shows_the_saved_window_before_closing()
    {
        var first = game.Open<First>();
        var second = game.Open<Second>();
        // The way back is set by hand here; GotoPrevWindow then shows First before Second closes.
        second.PrevWindow.Add(first);
        Hooks.Take();

        second.GotoPrevWindow();

        Assert.Equal("First show; Second deactive; First active; Second close", Hooks.Take());
        Assert.Equal([first], ViewManager.AllWindows);
    }

    [Fact]
    public void Hooks_run_even_when_there_is_nothing_to_show_or_hide()
    {
        // Show on a window that was never opened runs its hook but creates nothing, so Exist stays
        // false.
        First.Instance.Show();
        Assert.Equal("First show", Hooks.Take());
        Assert.False(First.Exist);

        var first = game.Open<First>();
        Hooks.Take();
        // Only the first Hide deactivates, yet both run the hide hook. Open on the hidden window
        // adds a log line and no hook, and leaves it hidden.
        first.Hide();
        first.Hide();
        first.Open();
        Assert.Equal("First deactive; First hide; First hide", Hooks.Take());
        Assert.False(first.Visible);
        Assert.Contains(game.LogLines, line => line.StartsWith("Window:FirstThe window already opened!", StringComparison.Ordinal));
    }

    [Fact]
    public void A_window_can_refuse_to_close()
    {
        var first = game.Open<First>();
        first.RefusesToClose = true;
        first.Close();
        // The tap after a short run proves that the window still takes input, not merely that it
        // is still listed.
        game.Run(0.1).Tap(first, "Btn");
        Assert.Same(first, ViewManager.ActiveWindow);
        Assert.Equal(1, first.Clicks);

        first.RefusesToClose = false;
        first.Close();
        Assert.False(First.Exist);
    }

    [Fact]
    public void Closing_all_spares_the_named_type_and_keeps_track_of_a_window_opened_meanwhile()
    {
        // Closing First opens Sheet in the middle of CloseAll. Sheet must survive that pass and be
        // listed after the spared LoadingWnd; the second CloseAll then removes both.
        game.Open<First>().Closing = () => GlobalFunc.OpenWnd<Sheet>();
        game.Open<Second>();
        var loading = game.Open<LoadingWnd>();

        ViewManager.CloseAll(typeof(LoadingWnd));
        Assert.Equal([loading, Sheet.Instance], ViewManager.AllWindows);

        ViewManager.CloseAll();
        Assert.False(First.Exist || Second.Exist || Sheet.Exist || LoadingWnd.Exist);
        Assert.False(BackgroundExtWnd.Visible);
    }

    [Fact]
    public void The_background_stands_right_under_the_topmost_window_that_asks_for_it()
    {
        // Looks at the sibling one place below the window: for a window at index 3 the background
        // must be at index 2, active and as wide as the screen.
        static void AssertUnder(IWindow window)
        {
            var below = window.WndObject!.Parent!.Children[window.WndObject.SiblingIndex - 1];
            Assert.Equal((nameof(BackgroundExtWnd), true), (below.Name, below.ActiveInScene));
            Assert.Equal(Screen.Width, below.ScreenRect.Width, 0.1);
        }

        AssertUnder(game.Open<First>());
        AssertUnder(game.Open<Second>());
        var first = game.Open<First>();
        AssertUnder(first);

        // RateUsWnd stays open to the end but does not ask for the background, so closing Sheet
        // hands it to First, and hiding First leaves it with no taker.
        game.Open<RateUsWnd>();
        var sheet = game.Open<Sheet>();
        AssertUnder(sheet);
        Assert.Same(first, ViewManager.ActiveWindow);

        sheet.Close();
        AssertUnder(first);
        first.Hide();
        Assert.False(BackgroundExtWnd.Visible);
    }

    /// <summary>
    /// The first row shows that ShowResources wins over HideResources. In the last, KeepOriginal
    /// keeps the currency bar that First had shown, but not the menu.
    /// </summary>
    [Theory]
    [InlineData(ViewStyle.ShowResources | ViewStyle.HideResources | ViewStyle.MainMenu, true, true)]
    [InlineData(ViewStyle.HideResources, false, false)]
    [InlineData(ViewStyle.KeepOriginal, true, false)]
    public void The_bars_follow_the_style_of_the_active_window(int bits, bool showsCurrency, bool showsMenu)
    {
        static bool IsSeen(UIItem? bar) => bar is { NeedShow: true, _CanvasGroup.Alpha: 1 };

        // These windows are built directly because Bits has to be set before Open. Sheet comes
        // last to show that a window which does not become active leaves the bars alone.
        new First { Bits = ViewStyle.ShowResources | ViewStyle.MainMenu }.Open();
        new Second { Bits = bits }.Open();
        game.Open<Sheet>();

        Assert.Equal((showsCurrency, showsMenu), (IsSeen(UIRoot.Instance.ResourceBar), IsSeen(UIRoot.Instance.MainMenu)));
    }

    [Fact]
    public void A_window_without_a_template_is_logged_and_stays_closed()
    {
        GlobalFunc.OpenWnd<Untemplated>(() => Assert.Fail("The window was reported open."));

        Assert.Empty(ViewManager.AllWindows);
        Assert.Contains("The window Untemplated has no template.", game.LogLines);
    }

    [Fact]
    public void Touches_come_back_after_an_opening_animation_even_if_the_window_closed_during_it()
    {
        var first = game.Open<First>();
        var sheet = game.Open<Sheet>();
        sheet.PlayOpenAnim(sheet.WndObject!, null, 0.5f);
        sheet.Close();

        // At 0.1 the animation of 0.5 is still running and the tap is lost; at 0.6 it is over and
        // the tap counts, though Sheet closed long before.
        game.Run(0.1).Tap(first, "Btn");
        Assert.Equal(0, first.Clicks);
        game.Run(0.5).Tap(first, "Btn");
        Assert.Equal(1, first.Clicks);
    }

    [Fact]
    public void A_second_root_gives_way_to_the_first()
    {
        var root = UIRoot.Instance;
        // Spawns another UIRoot from the Home scene; after one step only the first may be left.
        Resources.Template("Scenes/Home")!.Build().Child("UIRoot").Spawn();
        game.Host.Step();

        Assert.Equal([root], Scenes.FindAll<UIRoot>());
    }
}
