namespace Orvane.Templates;

/// <summary>The pieces that every template is made from. Each comes centred and in its usual size, ready to be placed.</summary>
public static partial class Kit
{
    private const float RimWidth = 3;

    /// <summary>A node that only holds others.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Add(children);

    /// <summary>The root of a window: it fills the screen, and takes no taps itself.</summary>
    public static Node Page(params IEnumerable<Node> children) => Group("Page", children).Stretch();

    /// <summary>Children from left to right, in a node as wide as they are.</summary>
    public static Node Row(string name, float spacing, params IEnumerable<Node> children) =>
        Group(name, children)
            .Out(out var row)
            .Size(0, Tallest(row.Children))
            .With(new Stack(Axis.Horizontal) { Spacing = spacing, FitsContent = true });

    /// <summary>Children from top to bottom, in a node as tall as they are.</summary>
    public static Node Column(string name, float spacing, params IEnumerable<Node> children) =>
        Group(name, children)
            .Size(Metrics.ContentWidth, 0)
            .With(new Stack(Axis.Vertical) { Spacing = spacing, FitsContent = true });

    /// <summary>Extra room in a row or a column.</summary>
    public static Node Spacer(float length) => new Node("Spacer").Size(length);

    /// <summary>Keeps the place that it is given, although its parent lines up its children.</summary>
    public static Node Floating(this Node node) => node.With(new LayoutElement { IsIgnored = true });

    /// <summary>A flat shape; <see cref="Shape.Round"/> makes it a pill or a disc.</summary>
    public static Node Panel(string name, Color color, float radius = Metrics.CardRadius) =>
        new Node(name).With(new Shape { Color = color, Radius = radius });

    public static Node Panel(string name, Gradient gradient, float radius = Metrics.CardRadius) =>
        new Node(name).With(new Shape { Gradient = gradient, Radius = radius });

    public static Node Card(string name, params IEnumerable<Node> children) =>
        Panel(name, Palette.Card).Rimmed(0.1f).Size(Metrics.ContentWidth, 192).Add(children);

    public static Node RaisedCard(string name, params IEnumerable<Node> children) =>
        Panel(name, Palette.RaisedCard).Rimmed(0.16f).Size(Metrics.ContentWidth, 192).Add(children);

    public static Node Divider(string name =
        "Divider") => Panel(name, Palette.Line, Shape.Round).Size(Metrics.ContentWidth, RimWidth);

    /// <summary>Lets a panel's edge catch the light.</summary>
    public static Node Rimmed(this Node panel, float strength) => panel.With(new Shape
    {
        Color = Color.White.WithAlpha(strength),
        Gradient = Palette.Sheen,
        Radius = panel.Require<Shape>().Radius,
        Thickness = RimWidth,
    });

    /// <summary>Colours a panel, an icon or a text: the node's own, or else the first below it.</summary>
    public static Node Tint(this Node node, Color color)
    {
        node.GetInChildren<Renderer>(includeInactive: true)!.Color = color;
        return node;
    }

    /// <summary>
    /// Sets the sorting order of the node and of all that it holds, which are then drawn in the order of the tree.
    /// </summary>
    public static Node Sorted(this Node node, int order)
    {
        node.GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.SortingOrder = order);
        return node;
    }

    /// <summary>A built-in sprite, in its own proportions.</summary>
    public static Node Icon(string name, string sprite, float size = 64) =>
        new Node(name).Size(size).With(new Image { Sprite = Resources.Sprite(sprite), KeepsAspect = true });

    /// <summary>A song's cover with rounded corners; the default one until it is given another.</summary>
    public static Node Cover(string name, float size, float radius = Metrics.Gap) =>
        new Node(name).Size(size).With(new Image { Sprite = Resources.Sprite("default_cover"), CornerRadius = radius });

    /// <summary>A soft light, to stand behind what the player should look at.</summary>
    public static Node Glow(string name, Color color, float size) => Icon(name, "glow", size).Tint(color);

    /// <summary>A picture over the whole screen, which no tap gets past. A wider window continues it beside the screen.</summary>
    public static Node Backdrop(string name, string sprite = "backdrop_menu") =>
        new Node(name).Stretch().With(new Image { Sprite = Resources.Sprite(sprite) }, new HitArea(), new SceneBackdrop());

    /// <summary>Says that there is something new behind a control.</summary>
    public static Node RedDot(string name) => Panel(name, Palette.Hard, Shape.Round).Rimmed(0.5f).Size(28);

    /// <summary>A ring that turns about its middle, however the node is pinned.</summary>
    public static Node Spinner(string name, float size = 96)
    {
        var ring = Icon("Ring", "icon_spinner").Stretch();
        var turn = new AnimationState("Turn", 1, progress => ring.Angle = -360 * progress, Loops: true);
        return Group(name, ring).Size(size).With(new Animator(turn) { PlaysOnEnable = true, UsesRealTime = true });
    }

    private static float Tallest(IEnumerable<Node> nodes) => nodes.Select(node => node.SizeDelta.Y).DefaultIfEmpty().Max();
}
