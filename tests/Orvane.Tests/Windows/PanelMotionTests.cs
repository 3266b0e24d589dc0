/*
 * Checks the components that move or fade panels, images, sprites, marquees and boards. OnCanvas
 * spawns each one on a panel of 600 by 400 in the popup layer, and the expected distances follow
 * from that size and a screen of 1080 by 1920. The tests start a motion, run the game for a set
 * time and read the position, alpha or enabled state, both under way and at rest.
 */
using static Orvane.UI.GuiRectAnim;

namespace Orvane.Tests.Windows;

public sealed class PanelMotionTests : IDisposable
{
    private readonly TestGame game = TestGame.WithoutWindows();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// For the four sides the hidden place is 0.51 times screen plus panel. Upwards that is 0.51 *
    /// 2320 = 1183, a little more than the 1160 at which the panel is just out of sight. The custom
    /// side takes hideOrDeltaPos as it is.
    /// </summary>
    [Theory]
    [InlineData(AnimDirection.up, 0, 0.51f * (1920 + 400))]
    [InlineData(AnimDirection.down, 0, -0.51f * (1920 + 400))]
    [InlineData(AnimDirection.right, 0.51f * (1080 + 600), 0)]
    [InlineData(AnimDirection.left, -0.51f * (1080 + 600), 0)]
    [InlineData(AnimDirection.custom, 7, 9)]
    public void A_panel_slides_in_from_its_side_after_its_delay_and_out_again_while_the_game_stands_still(
        AnimDirection side, float x, float y)
    {
        // With game time stopped, the delay and the slide can only advance on unscaled time.
        Time.Scale = 0;
        var slide = OnCanvas(
            new GuiRectAnim { myDirection = side, hideOrDeltaPos = new(7, 9), delayTime = 0.5f, disableObjectOnHide = true });
        int starts = 0;

        slide.Show(() => starts++);
        // The repeated call comes while the first is pending and must not start the motion or its
        // callback again.
        slide.Show(() => starts++);
        // Ends just short of the 0.5 delay: the callback has run, but the panel has not left its
        // hidden place.
        game.Run(0.45);
        Assert.Equal((1, new Vector2(x, y)), (starts, slide.Node.AnchoredPosition));
        game.Run(2.1);
        Assert.Equal((Vector2.Zero, false), (slide.Node.AnchoredPosition, slide.Enabled));

        slide.Hide();
        game.Run(2.1);
        Assert.Equal((new Vector2(x, y), false), (slide.Node.AnchoredPosition, slide.Node.ActiveSelf));
    }

    [Fact]
    public void A_panel_that_shows_itself_at_creation_arrives()
    {
        var panel = OnCanvas(new GuiRectAnim { showShowAnimAtAwake = true }).Node;
        // 960 is half the screen height, so the panel's centre starts above the top edge.
        Assert.True(panel.AnchoredPosition.Y > 960);

        game.Run(2.1);

        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
    }

    [Fact]
    public void A_faded_image_takes_its_button_with_it_and_a_sprite_fades_both_ways()
    {
        var (image, button, sprite) = (new Image(), new Button(), new SpriteRenderer());
        var imageFade = OnCanvas(new GuiImageAnim { hideImmediatelyAtAwake = true }, image, button);
        var spriteFade = OnCanvas(new SpriteColorAnim(), sprite);
        Assert.False(image.Enabled || button.Interactable);

        imageFade.Show();
        spriteFade.Hide();
        game.Run(0.2);
        // Taken part of the way through, to show that both fades are gradual and not a jump.
        Assert.All([image.Alpha, sprite.Alpha], alpha => Assert.InRange(alpha, 0.1, 0.9));
        game.Run(2);
        Assert.Equal((1, true, false), (image.Alpha, button.Interactable, sprite.Enabled));

        spriteFade.Show();
        game.Run(2);
        Assert.Equal((1, true), (sprite.Alpha, sprite.Enabled));
    }

    /// <summary>
    /// The panel is 600 wide, so a label of 500 fits and rests. One of 800 overhangs by 100 on each
    /// side and swings 150 each way, 50 past what would bring its end into view.
    /// </summary>
    [Theory]
    [InlineData(500, 0)]
    [InlineData(800, 150)]
    public void A_marquee_swings_only_a_label_that_is_too_wide(float width, float swing)
    {
        var label = new Node("Name").Size(width, 50).With(new Label());
        label.SetParent(OnCanvas(new ComMarquee { graphic = label.Require<Label>() }).Node);

        // The list is needed: left lazy, Min and Max would each step the game through another 700
        // frames and compare different stretches of the swing.
        var places = Enumerable.Range(0, 700).Select(_ =>
        {
            game.Host.Step();
            return label.AnchoredPosition.X;
        }).ToList();

        Assert.Equal(-swing, places.Min(), 1.0);
        Assert.Equal(swing, places.Max(), 1.0);
    }

    [Fact]
    public void Boards_replace_or_overlay_each_other_and_lead_back()
    {
        BoardAnim Board(bool overlays) =>
            OnCanvas(new BoardAnim { dontHideOther = overlays, guiRectAnims = [OnCanvas(new GuiRectAnim())] });
        var stack =
            OnCanvas(new BoardHelperBack { boards = [Board(overlays: false), Board(overlays: true), Board(overlays: false)] });
        // Draws one character per board, '#' for shown, in the order level, pause, exit.
        string Shown() => string.Concat(stack.boards.Select(board => board!.guiRectAnims[0].show ? '#' : '.'));

        stack.SwitchBoard(WndName.level);
        stack.SwitchBoard(WndName.pause);
        Assert.Equal("##.", Shown());

        stack.SwitchBoard(WndName.exit, delay: 1);
        // Comes while the delayed switch is pending and must be ignored: exit still opens, and
        // pause remains the board to go back to.
        stack.SwitchBoard(WndName.level);
        game.Run(1.1);
        Assert.Equal(("..#", WndName.pause), (Shown(), stack.GetLastBoard()));

        // Two steps lead from exit by way of pause to level; the third finds nothing further back
        // and changes nothing.
        stack.BackBoard();
        stack.BackBoard();
        stack.BackBoard();
        Assert.Equal(("#..", WndName.level), (Shown(), stack.currentBoard));
    }

    private static T OnCanvas<T>(T component, params ReadOnlySpan<Component> others) where T : Component
    {
        // The others are attached before the component under test, so that it can find the image
        // or button it works on.
        new Node("Panel").Size(600, 400).With(others).With(component).Spawn(UIRoot.Instance.SafeLayer(ECanvasLayer.Popup));
        return component;
    }
}
