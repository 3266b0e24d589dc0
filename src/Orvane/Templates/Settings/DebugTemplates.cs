namespace Orvane.Templates;

/// <summary>The developers' tools. Their texts are not translated.</summary>
public static class DebugTemplates
{
    private const float CommandWidth = 552;
    private const float HelpHeight = 144;

    [Template]
    public static Node DebugWnd() =>
        Page(
            Backdrop("Backdrop"),
            Heading("Debug").AlongTop(Metrics.HeaderHeight),
            Group("Scroll View", ScrollColumn("Viewport", new Template(Item).Build().Inactive()))
                .Stretch(top: Metrics.HeaderHeight, bottom: HelpHeight),
            InputBox("InputField", Metrics.ButtonWidth).At(0, 240),
            MainButton("OrderBtn", "ok").At(0, 72).OnEnter(),
            Panel("HelpGroup", Palette.Paper, Shape.Round)
                .AlongBottom(HelpHeight - 2 * Metrics.Gap, Metrics.Gap, Metrics.SideMargin, Metrics.SideMargin)
                .With(new CanvasGroup { Alpha = 0 })
                .Add(PlainText("Help").Tint(Palette.Night).Ellipsis().Stretch(left: Metrics.Gap, right: Metrics.Gap)),
            CloseButton("CloseBtn").Pin(Anchors.TopRight, -Metrics.Gap, -12));

    [Template]
    public static Node DebugFps() =>
        Panel(nameof(DebugFps), Palette.Dim)
            .Size(432, 312)
            .Pin(Anchors.TopRight, -Metrics.Gap, -Metrics.ResourceBarHeight)
            .Add(PlainText("Text", size: Metrics.SmallText).AlignLeft().Stretch(Metrics.Gap).Out(out Label text))
            .With(new DebugFps { txt = text });

    [Template]
    public static Node DebugLanguage() =>
        RaisedCard(
                nameof(DebugLanguage),
                Row(
                    "Controls",
                    0,
                    IconButton("Down", "icon_chevron_down").Out(out var down),
                    PlainText("Text").Bold().Size(408, Metrics.TapTarget).Out(out Label text),
                    IconButton("Up", "icon_chevron_up").Out(out var up),
                    BareButton("Close", "icon_close", 40).Out(out var close)))
            .Tint(Palette.Night)
            .Size(816, 168)
            .With(new HitArea())
            .With(new DebugLanguage { closeObject = close, switchUpObject = up, switchDownObject = down, showText = text });

    public static Node DebugConsole() =>
        Group(
                nameof(DebugConsole),
                SlidePanel(
                    "RootPanel",
                    GuiRectAnim.AnimDirection.up,
                    PopupPanel(
                            "Panel",
                            Heading("Console"),
                            InputBox("InputField", Metrics.PopupContentWidth),
                            MainButton("ButtonOk", "ok").OnEnter(),
                            CloseButton("ButtonClose"))
                        .With(new HitArea())))
            .Stretch()
            .With(new DebugConsole());

    [Template]
    public static Node SettingsDebug()
    {
        var popup = Popup(
            Heading("Clear all data?"),
            MainButton("ButtonOk", "ok").Out(out var ok),
            SecondaryButton("ButtonNo", "cancel").OnEscape().Out(out var no),
            PlainButton("ButtonGui").Out(out var gui),
            PlainButton("ButtonLeaks").Out(out var leaks));
        var debug = new SettingsDebug
        {
            allowDebug = true,
            popup = popup,
            clearedNote = RaisedCard("Cleared", Heading("Data cleared")),
            leakDetector = new Node("DetectLeaks").Inactive(),
            guiText = gui.Child<Label>("Text"),
            leakText = leaks.Child<Label>("Text"),
        };
        ok.Calls(debug.OnOk);
        no.Calls(debug.OnNo);
        gui.Calls(debug.SwitchGui);
        leaks.Calls(debug.SwitchLeakDetector);
        return Page(popup, debug.clearedNote, debug.leakDetector).With(debug);
    }

    private static Node Item() =>
        Group(
                nameof(Item),
                PlainButton("Button").Size(CommandWidth, Metrics.TapTarget).Pin(Anchors.Left).Out(out Button button),
                InputBox("InputField", Metrics.ContentWidth - CommandWidth - Metrics.Gap).Pin(Anchors.Right).Out(out TextField input))
            .Size(Metrics.ContentWidth, Metrics.TapTarget)
            .With(new DebugItem { uiText = button.Node.Child<Label>("Text"), uiBtn = button, inputField = input });

    private static Node Heading(string text) => PlainText("Title", text, Metrics.TitleText).Bold();

    private static Node InputBox(string name, float width) =>
        Panel(name, Palette.Well)
            .Rimmed(0.3f)
            .Size(width, Metrics.TapTarget)
            .Add(Group("Viewport", new Node("Text").With(new Label { Alignment = Anchors.Left }).Stretch().Out(out Label text))
                .Stretch(left: Metrics.CardRadius, right: Metrics.CardRadius)
                .With(new Mask()))
            .With(new TextField { Label = text });
}
