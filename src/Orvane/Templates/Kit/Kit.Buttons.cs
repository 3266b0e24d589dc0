namespace Orvane.Templates;

// A button's words are its child "Text", and its picture is its child "Icon".
public static partial class Kit
{
    private const float ButtonIconSize = 60;
    private const float CaptionShadow = 0.28f;

    /// <summary>How far a round button's disc stays inside its tap target.</summary>
    private const float DiscInset = 12;

    /// <summary>The one thing that a screen most wants tapped.</summary>
    public static Node MainButton(string name, string key, string? icon = null) => Pill(name, Caption(key), icon).AsMain();

    public static Node SecondaryButton(string name, string key, string? icon =
        null) => Pill(name, Caption(key), icon).AsSecondary();

    /// <summary>A main action that is paid for by watching an advert.</summary>
    public static Node AdButton(string name, string key = "watch_video") => MainButton(name, key, "icon_video");

    /// <summary>A price in diamonds.</summary>
    public static Node PriceButton(string name, int price = 0) =>
        Pill(name, PlainText("Text", $"{price}", Metrics.ButtonText), "diamond").AsSecondary();

    /// <summary>A secondary button whose words are not translated, and may run nearly to its ends.</summary>
    public static Node PlainButton(string name, string text = "") =>
        Disc(name)
            .AsSecondary()
            .Size(Metrics.ButtonWidth, Metrics.ButtonHeight)
            .Add(PlainText("Text", text).Bold().Stretch(DiscInset))
            .With(new Button());

    /// <summary>Words alone, for the way out of an offer.</summary>
    public static Node TextButton(string name, string key) =>
        Group(name, Text("Text", key).Quiet().Stretch()).Size(Metrics.ButtonWidth, Metrics.TapTarget).With(new Button());

    /// <summary>An icon on a disc, its child "Face".</summary>
    public static Node IconButton(string name, string icon, float size = Metrics.TapTarget) =>
        Group(name, Disc("Face").AsSecondary().Stretch(DiscInset), Icon("Icon", icon, size * 0.45f))
            .Size(size)
            .With(new Button());

    /// <summary>An icon with nothing behind it, in a full tap target.</summary>
    public static Node BareButton(string name, string icon, float iconSize = ButtonIconSize) =>
        Group(name, Icon("Icon", icon, iconSize)).Size(Metrics.TapTarget).With(new Button());

    /// <summary>A cross in its parent's top right corner. Escape clicks it.</summary>
    public static Node CloseButton(string name) =>
        Group(name, Panel("Face", Palette.Line, Shape.Round).Size(76), Icon("Icon", "icon_close", 40).Quiet())
            .Size(Metrics.TapTarget)
            .Pin(Anchors.TopRight, -6, -6)
            .Floating()
            .With(new Button())
            .OnEscape();

    /// <summary>An arrow at its parent's left margin. Escape clicks it.</summary>
    public static Node BackButton(string name) =>
        IconButton(name, "icon_back").Pin(Anchors.Left, Metrics.SideMargin - DiscInset).OnEscape();

    public static Node OnEscape(this Node button) => button.With(new KeyShortcut(Key.Escape));

    /// <summary>Binds a button to an operation of one of the template's own components.</summary>
    public static Node Calls(this Node button, Action operation) => button.Set<Button>(self => self.Clicked += operation);

    /// <summary>Gives a pill or icon button the warm light of the main action.</summary>
    public static Node AsMain(this Node button) =>
        button.Faced(Palette.Action, Vector2.UnitX, new Shadow(Palette.Rose.WithAlpha(0.4f), 32, new Vector2(0, -8)), rim: 0.5f);

    /// <summary>Tones a pill or icon button down, for a screen whose main action is another.</summary>
    public static Node AsSecondary(this Node button) =>
        button.Faced(Palette.SecondaryAction, -Vector2.UnitY, glow: null, rim: 0.22f);

    private static Node Caption(string key) => Text("Text", key, Metrics.ButtonText);

    private static Node Disc(string name) => Panel(name, Color.White, Shape.Round).Rimmed(1);

    private static Node Pill(string name, Node caption, string? icon) =>
        Disc(name)
            .Size(Metrics.ButtonWidth, Metrics.ButtonHeight)
            .Add(icon == null ? [] : [Icon("Icon", icon, ButtonIconSize)])
            .Add(caption.Bold().Shadowed(CaptionShadow).Snug())
            .With(new Button(), new CaptionLayout());

    private static Node Faced(this Node button, Gradient gradient, Vector2 direction, Shadow? glow, float rim)
    {
        var shapes = button.GetAllInChildren<Shape>();
        var (fill, edge) = (shapes[0], shapes[1]);
        (fill.Color, fill.Gradient, fill.GradientDirection, fill.Shadow) = (Color.White, gradient, direction, glow);
        edge.Alpha = rim;
        return button;
    }
}
