/*
 * Drives the toast, loading, connection, rating and message-box windows through a simulated game
 * and checks what stays on screen and where taps end up. xUnit builds a new instance of the class
 * for each test, so each one starts with its own TestGame and Dispose ends it. Several tests open
 * First beneath the window under test and read its Clicks, which tells whether a tap passed
 * through or was held back. The run times matter: they place each assertion before or after a
 * delay, an animation or an automatic close.
 */
namespace Orvane.Tests.Windows;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// The record copy replaces the store host and keeps the other shipped settings.
    /// </summary>
    private readonly TestGame game =
        TestGame.WithoutWindows(new GameSetup { Settings = shipped => shipped with { StoreHost = "store.test" } });

    /// <summary>
    /// Searched anew on each access, so two reads around a Run can differ; the tests expect the
    /// older toast first.
    /// </summary>
    private static List<Label> Toasts => HintBoxWnd.Instance.WndObject!.GetAllInChildren<Label>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Of_a_burst_of_toasts_two_are_shown_in_turn_and_none_takes_a_tap()
    {
        var screen = game.Open<First>();
        foreach (var text in "abcde")
            HintBoxWnd.Show($"{text}");

        game.Run(0.2);
        Assert.Equal(["b"], Toasts.Select(toast => toast.Text));
        // First's button is 1800 high around the middle of the screen, so a tap on the toast also
        // lies over it. The single click asserted below shows that the toast let it through.
        game.Run(0.4).Host.Tap(Toasts[0].Node);
        Assert.Equal(["b", "c"], Toasts.Select(toast => toast.Text));
        // Y grows upwards, so this puts the bottom of the older line at or above the top of the
        // newer one.
        Assert.True(Toasts[0].Node.Parent!.ScreenRect.Min.Y >= Toasts[1].Node.Parent!.ScreenRect.Max.Y, "The lines overlap.");
        Assert.Equal(1, screen.Clicks);

        game.Run(2);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void A_toast_still_queued_when_its_window_closes_is_dropped()
    {
        HintBoxWnd.Show("late");
        ViewManager.CloseAll();
        game.Run(0.5);

        // Searches the whole scene and not only the toast window, so a label left behind elsewhere
        // would fail the test as well.
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text == "late");
    }

    [Fact]
    public void A_fourth_toast_pushes_out_the_oldest()
    {
        foreach (var text in "abcd")
        {
            HintBoxWnd.Show($"{text}");
            // Waiting until each toast is visible keeps the four from forming a burst, in which
            // some texts would be passed over.
            game.RunUntil(() => Toasts.Exists(toast => toast.Text == $"{text}"));
        }

        game.Run(0.35);
        Assert.Equal(["b", "c", "d"], Toasts.Select(toast => toast.Text));
    }

    [Fact]
    public void The_loading_screen_swallows_taps_and_follows_only_the_latest_progress()
    {
        var screen = game.Open<First>();
        var loading = game.Open<LoadingWnd>();
        var finished = new List<string>();

        loading.UpdateProgress(1, 1, () => finished.Add("superseded"));
        game.Run(0.1);
        loading.UpdateProgress(0.456f, 0.2f, () => finished.Add("latest"));
        // Waits well past the second call, so a callback left over from the first would have time
        // to show up in the list. The label then reads 0.456 rounded to 46%, not cut to 45%.
        game.Run(1.5).Tap(screen, "Btn");

        Assert.Equal("46%", loading.Control<Label>("ProgressText").Text);
        Assert.Equal(["latest"], finished);
        Assert.Equal(0, screen.Clicks);
    }

    [Fact]
    public void The_connection_overlay_blocks_at_once_but_shows_only_after_a_moment()
    {
        var screen = game.Open<First>();
        Global.ShowLoadingStart(showBg: true);
        var label = EmptyForLoadingWnd.Instance.Control<Label>("Label");

        // This tap comes before the label is visible and must already be swallowed; the count of 1
        // at the end belongs to the second tap alone.
        game.Tap(screen, "Btn");
        Assert.False(label.IsActive);
        game.Run(0.6);
        Assert.True(label.IsActive);
        Assert.EndsWith("Connecting...", label.Text, StringComparison.Ordinal);

        Global.ShowLoadingEnd();
        game.Run(0.1).Tap(screen, "Btn");
        Assert.Equal(1, screen.Clicks);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void Only_five_stars_lead_to_the_store(int stars, int pagesOpened)
    {
        // Spawned only if the scene has no helper yet, so that the rating event is not sent
        // through two of them.
        if (Scenes.Find<AnalyDataHelper>() == null)
            new Node("Analytics").With(new AnalyDataHelper()).Spawn();
        var prompt = game.Open<RateUsWnd>();

        game.Tap(prompt, "RateSlot");
        Assert.True(RateUsWnd.Exist, "It was possible to rate without a star.");
        // Star names count from zero, so four stars are Star3 and five are Star4. Star4 is tapped
        // first in both cases: for four stars the later tap must lower the choice, and for five a
        // repeated tap must keep it.
        game.Tap(prompt, "Star4").Tap(prompt, $"Star{stars - 1}").Tap(prompt, "BtnSure");

        Assert.False(RateUsWnd.Exist);
        Assert.Equal(pagesOpened, game.Platform.OpenedUrls.Count);
        Assert.Equal(stars, Assert.Single(game.Events("btn_rate_ok")).Properties["rate_star"]);
    }

    [Fact]
    public void A_rating_is_asked_for_once_after_the_second_perfect_song_and_Escape_declines()
    {
        var screen = game.Open<First>();
        GameDataManager.PlayThreeStarCount = 1;
        GlobalFunc.ShowRateUs();
        Assert.False(RateUsWnd.Exist);

        GameDataManager.PlayThreeStarCount = 2;
        GlobalFunc.ShowRateUs();
        // The point is low on the screen but still within First's tall button, so zero clicks
        // prove that the prompt shields the screen behind it.
        game.Run(0.3).Host.Tap(new Vector2(540, 120));
        Assert.True(RateUsWnd.Exist && screen.Visible);
        Assert.Equal(0, screen.Clicks);

        game.Host.Press(Key.Escape);
        // The count is still 2, so only the earlier showing can keep the prompt from opening
        // again.
        GlobalFunc.ShowRateUs();
        Assert.False(RateUsWnd.Exist);
    }

    [Theory]
    [InlineData(MessageBoxWnd.Style.OK_CANCLE, "Alpha IbtnSure IbtnCancle")]
    [InlineData(MessageBoxWnd.Style.OK, "Alpha IbtnSure")]
    [InlineData(MessageBoxWnd.Style.CANCLE, "Alpha IbtnCancle")]
    [InlineData(MessageBoxWnd.Style.NONE, "")]
    public void A_message_box_has_the_parts_of_its_style(MessageBoxWnd.Style style, string parts)
    {
        // Leaves a box of another style to be replaced at once, so that parts left over from it
        // would show in the result.
        First.MessageBox(MessageBoxWnd.StyleExt.Toast, "replaced");
        First.MessageBox(style, "rate_prompt");
        game.Run(3);

        // The names are joined in the order of this array, which the expected strings have to
        // follow.
        var shown =
            new[] { "Alpha", "IbtnSure", "IbtnCancle" }.Where(name => MessageBoxWnd.Instance.RequireControl(name).ActiveInScene);
        Assert.Equal(parts, string.Join(' ', shown));
    }

    [Fact]
    public void An_answer_may_raise_the_next_message_box_and_one_without_buttons_ends_by_itself()
    {
        var box = MessageBoxWnd.Instance;
        box.OnClickedCancle = _ => Assert.Fail("The other button answered.");
        // The next box is raised inside the answer to the first, so closing the first must not
        // take the new one with it. The 3 fills the placeholder, giving "3 saved".
        box.OnClickedOk = _ => First.MessageBox(MessageBoxWnd.StyleExt.Alpha, "{0} saved", 3);
        box.Show("rate_prompt");

        game.Run(0.3).Tap(box, "IbtnSure");
        Assert.EndsWith("3 saved", MessageBoxWnd.Instance.Content, StringComparison.Ordinal);
        game.Run(2.1);
        Assert.False(MessageBoxWnd.Exist);
    }
}
