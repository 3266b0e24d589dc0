/*
 * Feeds pointer, key and scroll events to the app's input queue and checks who gets them: the
 * board, through Input.Touches, or a widget on a canvas. Queued events show only once a frame is
 * stepped, so a test queues them and then calls Phases, which steps the host and writes down the
 * touches of each frame. Buttons made by the Button helper add their names to one list of clicks,
 * which tells both who answered and in what order.
 */
namespace Orvane.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly List<string> clicks = [];

    private InputQueue Queue => Host.App.Input;

    /// <summary>
    /// Both clicks are queued before a frame is stepped. Handled together they would hide a press
    /// from the game, so four events take four frames and the fifth is empty.
    /// </summary>
    [Fact]
    public void Two_clicks_within_one_frame_each_begin_and_end_in_frames_of_their_own()
    {
        for (int click = 0; click < 2; click++)
        {
            Queue.PointerDown(1, Middle);
            Queue.PointerUp(1, Middle);
        }

        Assert.Equal(["Began", "Ended", "Began", "Ended", ""], Phases(5));
    }

    [Fact]
    public void A_key_is_a_finger_beside_real_ones_until_the_background_cancels_them()
    {
        // D stands for a finger at Middle. F maps to null and adds no touch, hence two phases in a
        // frame and not three.
        Input.KeyFingers = key => key == Key.D ? Middle : null;
        Queue.PointerDown(1, Middle);
        Queue.KeyDown(Key.D);
        Queue.KeyDown(Key.F);
        Assert.Equal(["Began Began", "Stationary Stationary"], Phases(2));

        // The repeat of a held key must not begin another touch, so only the pointer, which did
        // move, changes its phase.
        Queue.PointerMove(1, Middle / 2);
        Queue.KeyDown(Key.D, isRepeat: true);
        Assert.Equal(["Moved Stationary"], Phases(1));

        // No frame runs between going and coming back, yet the next one still has to report both
        // touches as canceled.
        Host.App.SetBackground(true);
        Host.App.SetBackground(false);
        Assert.Equal(["Canceled Canceled", ""], Phases(2));
    }

    [Fact]
    public void A_click_bubbles_to_the_nearest_handler_and_never_reaches_the_board()
    {
        // Around Middle, Under reaches 400 each way, Card 300 and Picture 200. Middle hits
        // Picture, which has no button, so the click goes up to Card. +200 is the centre of Heart,
        // and +350 is beyond Card but still on Under. The drag ends elsewhere and clicks nothing.
        SpawnCanvas(
            Button("Under").Size(800),
            Button("Card").Size(600).Add(
                new Node("Picture").With(new HitArea()).Size(400),
                Button("Heart").Size(100).At(200, 200)));

        Queue.PointerDown(1, Middle);
        Queue.PointerUp(1, Middle);
        Assert.Equal(["", ""], Phases(2));
        Host.Tap(Middle + new Vector2(200));
        Host.Tap(Middle + new Vector2(350));
        Host.Drag(Middle, Vector2.Zero);

        Assert.Equal(["Card", "Heart", "Under"], clicks);
    }

    [Fact]
    public void A_key_that_presses_a_button_does_not_land_on_what_the_button_leaves_behind()
    {
        Input.KeyFingers = key => key == Key.Space ? Middle : null;
        var done = Button("Done").Size(200).With(new KeyShortcut(Key.Space));
        done.Require<Button>().Clicked += () => done.SetActive(false);
        SpawnCanvas(done);

        // The shortcut takes the first press, so no touch appears although Space also maps to a
        // finger. With the button gone, the second press begins one, in the frame after the
        // release.
        Queue.KeyDown(Key.Space);
        Assert.Equal([""], Phases(1));
        Queue.KeyUp(Key.Space);
        Queue.KeyDown(Key.Space);
        Assert.Equal(["", "Began"], Phases(2));
        Assert.Equal(["Done"], clicks);
    }

    [Fact]
    public void A_canvas_deep_among_plain_nodes_takes_the_pointer_wherever_it_is_while_it_is_on()
    {
        var holder = new Node("Holder");
        var elsewhere = new Node("Elsewhere");
        var canvas = new Node("Canvas").With(new Canvas()).Add(Button("Deep").Size(200));
        new Node("Scene").Add(new Node("Board").Add(new Node("Tile")), holder.Add(canvas), elsewhere).Spawn();

        Host.Tap(Middle);
        // Only the second tap misses. The canvas then comes on by moving to an active parent, and
        // later by its inactive parent being switched on.
        holder.SetActive(false);
        Host.Tap(Middle);
        canvas.SetParent(elsewhere);
        Host.Tap(Middle);
        canvas.SetParent(holder);
        holder.SetActive(true);
        Host.Tap(Middle);

        Assert.Equal(["Deep", "Deep", "Deep"], clicks);
    }

    [Fact]
    public void A_drag_passes_through_a_button_to_its_list_and_a_list_hides_what_it_cuts_off()
    {
        var view = new ScrollView();
        SpawnCanvas(new Node("View").Size(600).With(view).Add(new Node("Content").AlongTop(5000).Add(Button("Row").Stretch())));

        // The view ends 300 below the middle, so this tap at 400 must miss the row, which is 5000
        // long and goes on there.
        Host.Tap(Middle - new Vector2(0, 400));
        Host.Drag(Middle, Middle + new Vector2(0, 240));
        float released = view.Offset;
        Host.Run(3);
        Assert.Empty(clicks);
        Assert.InRange(released, 200, 280);
        Assert.True(view.Offset > released + 100, "It coasts.");

        // Scrolling far past the end stops at 4400, the content's 5000 less the view's 600.
        Queue.Scroll(Middle, new Vector2(0, -100));
        Host.Run(2);
        Host.Tap(Middle);
        Assert.Equal(4400, view.Offset);
        Assert.Equal(["Row"], clicks);
    }

    [Fact]
    public void A_text_field_takes_typing_pasting_and_an_input_method_and_keeps_keys_from_the_board()
    {
        Input.KeyFingers = _ => Vector2.One;
        var label = new Label { Alignment = Anchors.Left };
        var field = new TextField { Label = label };
        SpawnCanvas(new Node("Field").Size(600, 100).With(field).Add(new Node("Text").Stretch().With(label)));
        Host.Tap(field.Node);

        // Backspace takes the whole emoji, though it is two chars, and Left puts the caret before
        // the a. The pasted line break becomes a space. The composition shows in the label at the
        // caret but stays out of field.Text.
        Host.Type("e\u0301a😀");
        Host.Press(Key.Backspace);
        Host.Press(Key.Left);
        Host.Platform.Clipboard = "x\ny";
        Host.Press(Key.V, KeyModifiers.Shortcut);
        Queue.Composition("ねこ");
        Queue.KeyDown(Key.D);
        Assert.Equal([""], Phases(1));
        Assert.Equal(("e\u0301x yねこa", "e\u0301x ya"), (label.Text, field.Text));

        Host.Type("猫");
        Assert.True(Host.Platform.WantsText);
        Host.Press(Key.Enter);
        Assert.Equal(("e\u0301x y猫a", false), (field.Text, Host.Platform.WantsText));
    }

    private Node Button(string name) =>
        new Node(name).With(new Button()).Set<Button>(button => button.Clicked += () => clicks.Add(name));

    /// <summary>What the board sees in each of the next frames.</summary>
    private List<string> Phases(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        Host.Step();
        return string.Join(' ', Input.Touches.ToArray().Select(touch => touch.Phase));
    })];
}
