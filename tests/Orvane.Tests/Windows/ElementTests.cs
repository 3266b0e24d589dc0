/*
 * Checks the smaller building blocks of the interface: button events inside a scrolling list,
 * items built from templates, and calls put off by some frames. Each test spawns its own nodes in
 * a fresh TestGame without windows and advances it by hand, so results depend on the frames run
 * between action and assertion.
 */
using static Orvane.Templates.Kit;

namespace Orvane.Tests.Windows;

public sealed class ElementTests : IDisposable
{
    private readonly TestGame game = TestGame.WithoutWindows();

    private static Node Layer => UIRoot.Instance.SafeLayer(ECanvasLayer.Main);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wired_button_hears_its_press_and_leaves_drags_and_the_wheel_to_its_list()
    {
        // The spacers leave content above and below the button, so the list has room to scroll.
        var list =
            ScrollColumn("List", Spacer(800), MainButton("Btn", "ok").Out(out Node button), Spacer(3000)).Spawn(Layer).Require<ScrollView>();
        var heard = new List<string>();
        var listener = EventTriggerListener.Get(button);
        listener.onPress = isPressed => heard.Add($"{isPressed}");
        // A second OnClick takes the place of the first, so "replaced" must not turn up in the
        // list.
        button.OnClick(() => heard.Add("replaced")).OnClick(() => heard.Add("click"));
        game.Host.Step();

        game.Host.Tap(button);
        Assert.Equal(["True", "False", "click"], heard);

        game.Host.App.Input.Scroll(button.ScreenRect.Center, -Vector2.UnitY);
        game.Run(1);
        var wheeled = list.Offset;
        Assert.True(wheeled > 0);

        game.Host.Drag(button.ScreenRect.Center, button.ScreenRect.Center + new Vector2(0, 200));
        Assert.True(list.Offset > wheeled);
        // The drag began on the button, yet the one click heard is still that of the tap.
        Assert.Single(heard, "click");
    }

    [Fact]
    public void An_element_comes_back_whole_after_hiding_and_one_without_a_template_only_warns()
    {
        var lost = new Badge();
        // Has to come before the template is added below, since the warning depends on its
        // absence.
        lost.Show();
        Assert.Contains("Create Item Object Is Null Badge", game.LogLines);
        Assert.False(lost.NeedShow);

        Resources.AddTemplate(new Template(nameof(Badge), () => RedDot("Dot")));
        var badge = new Badge();
        badge.Hide();
        badge.Show();
        Assert.True(badge.SelfObject!.ActiveInScene);
        Assert.Equal(1, badge._CanvasGroup.Alpha);
    }

    /// <summary>
    /// A call 0 frames ahead is dropped. One asked for 1 frame ahead comes at step 2, and 2 ahead
    /// at step 3, because the frame under way is not counted.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void A_call_some_frames_ahead_comes_once_after_that_many_whole_frames(int frames, int? step)
    {
        var start = Time.FrameCount;
        var steps = new List<long>();
        ControlHelper.Attach(new Node("Helper").Spawn()).DoOnNextFrame(() => steps.Add(Time.FrameCount - start), frames);

        game.Run(0.2);
        Assert.Equal(step == null ? [] : [step.Value], steps);
    }

    private sealed class Badge() : UIItem(parent: null)
    {
        public override string TemplateName => nameof(Badge);
    }
}
