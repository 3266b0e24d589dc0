/*
 * Checks single widgets: scrolling and paging, lists and buttons, shortened and timed texts,
 * pooled effects, colours and gradients. Show spawns the tree a test has built on the popup layer
 * and steps one frame; after that the test sends input through the host or calls the widget
 * directly. Middle is the centre of the 1080 by 1920 screen, where widgets appear unless placed
 * elsewhere, so drags and taps there reach them. Expected values follow from the sizes given in
 * each test.
 */
using static Orvane.Templates.Kit;

namespace Orvane.Tests.Windows;

public sealed class WidgetTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly TestGame game = TestGame.WithoutWindows();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pager_moves_one_page_a_flick_stops_at_its_ends_and_ignores_a_flick_during_a_jump()
    {
        List<int> told = [];
        var list = new RecyclingList { Axis = Axis.Horizontal, Source = new Pages() };
        Show(new Node("Pager").Size(900).With(list, new UIFlickSnap { MaxDataElements = 3, onFlickSnapCallback = told.Add }));
        list.Reload();
        // Drags sideways within three frames, quick enough to count as a flick, and then waits; a
        // rest of 0 lets the next flick fall into the jump.
        void Flick(float by, double rest = 1)
        {
            game.Host.Drag(Middle, Middle + new Vector2(by, 0), frames: 3);
            game.Run(rest);
        }

        // The first flick pulls back from page 0 and reports nothing. The second starts the jump
        // to page 1, and the third comes during it and is lost, so the offset is one page, 900.
        Flick(200);
        Flick(-200, rest: 0);
        Flick(-200);
        Assert.Equal(900, list.Offset);
        Flick(-200);
        // Already on the last page, so the list stays there but reports 2 once more; hence the
        // double 2 in the expected calls.
        Flick(-200);
        Flick(200);

        Assert.Equal([1, 2, 2, 1], told);
        Assert.Equal(900, list.Offset);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_upward_drag_scrolls_the_outer_view_to_its_end_and_then_the_inner(bool bySwitcher)
    {
        var (outer, inner) = (new ScrollView(), bySwitcher ? new ScrollView() : new ScrollRectEx());
        var innerContent = new Node("Content").AlongTop(3000);
        if (bySwitcher)
            innerContent.With(new ScrollerSwitcher { parent = outer, child = inner });
        // The outer view shows 1000 of its 1200, so it can scroll by 200 at most.
        Show(Group("Outer", Group("Content", Group("Inner", innerContent).Stretch().With(inner)).AlongTop(1200)).Size(1000).With(outer));

        game.Host.Drag(Middle, Middle + new Vector2(0, 400), frames: 8);

        // Of the 400 dragged, the outer view takes its 200 and the inner gets about the rest; the
        // wide range allows for what is lost or gained at the handover.
        Assert.Equal(200, outer.Offset, 10.0);
        Assert.InRange(inner.Offset, 150, 260);
    }

    [Fact]
    public void A_header_sticks_while_the_content_has_passed_it()
    {
        var view = new ScrollView();
        var header = new Node("Header").AlongTop(100, offset: 300).With(new UIScrollTopFixed { scrollView = view });
        Show(Group("View", Group("Content", header).AlongTop(3000)).Size(1000).Pivot(Anchors.Top).With(view));
        float top = view.Node.ScreenRect.Max.Y;

        // The header lies 300 down. Scrolled by 100 it is at 200, by 900 it is held at the top,
        // and back at 0 it must return to 300. The order matters: the last value shows that it
        // lets go again.
        Assert.Equal([200, 0, 300], Array.ConvertAll([100, 900, 0], offset =>
        {
            view.Offset = offset;
            return MathF.Round(top - header.ScreenRect.Max.Y);
        }));
    }

    [Fact]
    public void A_drop_down_reports_the_option_tapped_and_folds_away()
    {
        Node[] options = [.. Enumerable.Range(0, 3).Select(i => new Node("Option").Size(200, 50).At(0, -50 * i))];
        var list = new UIDifficultyList { difficultyObjects = options };
        int? picked = null;
        list.OnSelectionChanged += index => picked = index;
        Show(Group("List", options).With(list));
        list.ShowItems();
        game.Run(0.25);
        // Three options of 50 make 150, and the open list is expected to be 3 higher.
        Assert.Equal(153, list.Node.Height);

        game.Host.Tap(options[2]);
        game.Run(0.25);

        Assert.Equal((2, 0f), (picked, list.Node.Height));
    }

    [Fact]
    public void A_message_button_works_again_once_the_mask_over_it_has_lifted()
    {
        int heard = 0;
        GlobalFunc.AddListener(GameMessageType.GAME_PAUSE, _ => heard++);
        // The mask comes after the button and covers the whole page, so it receives the tap first.
        Show(Page(
            new Node("Pause").Size(200).With(new EventMessageDispatcher { messageType = GameMessageType.GAME_PAUSE }),
            new Node("Mask").Stretch().With(new UIClickMask())));

        game.Host.Tap(Middle);
        Assert.Equal(0, heard);
        game.Run(6).Host.Tap(Middle);
        Assert.Equal(1, heard);
    }

    /// <summary>
    /// Up to three crowns are shown one by one with all three slots kept. Five are too many, so a
    /// single crown in a single slot stands beside "x5".
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, null)]
    [InlineData(2, 2, 3, null)]
    [InlineData(5, 1, 1, "x5")]
    public void Crowns_fill_their_slots_or_become_a_number(int count, int crowns, int slots, string? more)
    {
        Node[] icons = [new("Crown"), new("Crown"), new("Crown")];
        var list = new UICrownList { crownObjects = icons, moreText = new Label() };
        Show(Group("Crowns", icons.Select(icon => Group("Slot", icon))).With(list));
        // Starts from the number form, so the next call has to bring back slots and hide the
        // number where the count fits.
        list.SetNum(9);

        list.SetNum(count);

        Assert.Equal((crowns, slots), (icons.Count(icon => icon.ActiveInScene), icons.Count(icon => icon.Parent!.ActiveInScene)));
        // The trimmed characters are Unicode's marks for isolating text direction, which surround
        // the number but are not seen.
        Assert.Equal(more, list.moreText.Enabled ? list.moreText.Text.Trim('\u2066', '\u2069') : null);
    }

    /// <summary>
    /// The second value is a text whose width sets the room. Six digits of room hold five and the
    /// ellipsis. An e with its combining accent counts as one letter, so the cut must not part
    /// them.
    /// </summary>
    [Theory]
    [InlineData("0123456789", "0123456789", "0123456789")]
    [InlineData("0123456789", "012345", "01234…")]
    [InlineData("0123456789", "", "…")]
    [InlineData("e\u0301e\u0301e\u0301e\u0301", "eee", "e\u0301e\u0301…")]
    public void A_text_that_is_too_long_gives_its_last_letter_for_an_ellipsis(string text, string room, string shown)
    {
        var label = new Label();
        Show(new Node("Name").Size(label.Measure(room).X + 2, 60).With(label));

        label.SetTextWithEllipsis(text);

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_cut_found_before_serves_only_the_same_room_and_style()
    {
        var label = new Label();
        var name = new Node("Name").Size(label.Measure("012345").X + 2, 60).With(label);
        Show(name);
        label.SetTextWithEllipsis("0123456789");
        Assert.Equal("01234…", label.Text);

        // The text stays the same while the box grows to ten digits, so the earlier cut must not
        // be used again.
        name.Size(label.Measure("0123456789").X + 2, 60);
        game.Host.Step();
        label.SetTextWithEllipsis("0123456789");
        Assert.Equal("0123456789", label.Text);

        // At twice the size the room for ten digits holds five, which leaves four and the
        // ellipsis.
        label.FontSize *= 2;
        label.SetTextWithEllipsis("0123456789");
        Assert.Equal("0123…", label.Text);
    }

    [Fact]
    public void A_countdown_says_when_its_event_has_ended()
    {
        var label = new Label();
        // Copies the English texts and changes one, so the message for an ended event remains
        // available.
        LanguageManager.UseDictionary(new(LanguageManager.LoadDictionary("English")!) { ["left"] = "{0}d {1}h" });
        // 50.5 hours are 2 days and 2.5 hours; the spare half hour keeps the display at 2h while
        // the test runs.
        Show(new Node("Time").With(new UITimeView { timeText = label, localizationKey = "left", DeadLine = Time.UtcNow.AddHours(50.5) }));
        game.Run(0.1);
        Assert.Equal("2d 2h", label.Text);

        game.LeaveFor(TimeSpan.FromDays(3)).Run(0.1);

        Assert.Equal("Event ended", label.Text);
    }

    [Fact]
    public void A_translation_whose_braces_are_no_format_is_shown_as_written_and_logged_once()
    {
        var label = new Label();
        // One text has an unclosed brace and the other a stray one; string.Format would throw on
        // both.
        var texts = new Dictionary<string, string>(LanguageManager.LoadDictionary("English")!) { ["left"] = "{0}d {1h", ["saved"] = "{0} saved}" };
        LanguageManager.UseDictionary(texts);
        Show(new Node("Time").With(new UITimeView { timeText = label, localizationKey = "left", DeadLine = Time.UtcNow.AddHours(50.5) }));
        MessageBoxWnd.Instance.Show("saved", MessageBoxWnd.Style.OK, 3);
        game.Run(1);

        Assert.Equal("{0}d {1h", label.Text);
        Assert.EndsWith("{0} saved}", MessageBoxWnd.Instance.Content, StringComparison.Ordinal);
        // One line for each of the two texts, although the game has run for a second.
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("shown as written", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_pooled_effect_comes_back_by_itself_and_is_used_again_at_its_own_size()
    {
        var spark = new Template("Spark", () => new Node("Spark").With(new ObjectRecycle()));
        var board = new Node("Board").Scale(0.01f).Spawn();
        var first = spark.Spawn(board);
        Assert.Equal((2, 1), (spark.CountPooled(), spark.CountSpawned()));

        // Destroys the idle copies, so the next Spawn can only return the first one if it is
        // really reused.
        spark.GetPooled().ForEach(copy => copy.DestroyNow());
        game.Run(0.6);
        Assert.False(first.ActiveSelf);
        Assert.Same(first, spark.Spawn(board, new Vector3(5, 0, 0)));
        // The board's scale of 0.01 must not alter the copy's own scale, and the position given is
        // local to the board.
        Assert.Equal((Vector3.One, new Vector3(5, 0, 0)), (first.LocalScale, first.LocalPosition));

        // The board was not spawned from a template and has no pool to return to, so it is
        // destroyed.
        board.Recycle();
        game.Host.Step();
        Assert.True(board.IsDestroyed);
    }

    /// <summary>
    /// Short forms double each digit, so #F80 becomes FF8800, with full alpha if none is given. A
    /// wrong number of digits or a missing # gives white.
    /// </summary>
    [Theory]
    [InlineData("#F80", "FF8800FF")]
    [InlineData("#f808", "FF880088")]
    [InlineData("#4DE1FF", "4DE1FFFF")]
    [InlineData("#FF535380", "FF535380")]
    [InlineData("navy", "000080FF")]
    [InlineData("grey", "808080FF")]
    [InlineData("#12345", "FFFFFFFF")]
    [InlineData("4DE1FF", "FFFFFFFF")]
    public void A_colour_is_read_from_its_text_or_else_is_white(string text, string rgba) =>
        Assert.Equal(rgba, text.ToColor().ToHtmlStringRGBA());

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(90, 1, 0)]
    public void A_gradient_runs_at_its_angle(float angle, int x, int y)
    {
        Show(Panel("Card", Color.White, radius: 0).Size(800).With(new UIGradientEx { Gradient = new(Color.Black, Color.Red), m_angle = angle }));

        // At a width of 108 the picture is a tenth of the screen, with its centre at (54, 96). The
        // 36 pixels stand for 360 units, just inside the card's half size of 400.
        using var picture = game.Host.Capture(width: 108);

        // Picture rows count downwards, hence the minus for y. The point lies 760 / 800 = 95%
        // along the gradient, a red of about 242; its opposite at 5% has about 13.
        Assert.InRange(picture.GetPixel(54 + 36 * x, 96 - 36 * y).Red, 235, 255);
        Assert.InRange(picture.GetPixel(54 - 36 * x, 96 + 36 * y).Red, 0, 20);
    }

    private void Show(Node node)
    {
        node.Spawn(UIRoot.Instance.SafeLayer(ECanvasLayer.Popup));
        game.Host.Step();
    }

    private sealed class Pages : IListSource
    {
        private readonly Template page = new("Page", () => new Node("Page"));

        public int Count => 3;

        /// <summary>
        /// Equal to the pager's width in the flick test, so each page fills it and offsets are
        /// multiples of 900.
        /// </summary>
        public float SizeOf(int index) => 900;

        public Template TemplateOf(int index) => page;

        public void Bind(Node cell, int index) => cell.Name = $"Page {index}";
    }
}
