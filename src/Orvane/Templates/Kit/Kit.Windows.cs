namespace Orvane.Templates;

public static partial class Kit
{
    private const float PopInTime = 0.26f;
    private const float PopInScale = 0.82f;

    /// <summary>The root of a dialog: it dims the screen and pops in a "Panel" that holds the children in a column.</summary>
    public static Node Popup(params IEnumerable<Node> children) => Page(Dimmer("Dim"), PopupPanel("Panel", children));

    /// <summary>Darkens the screen and swallows its taps.</summary>
    public static Node Dimmer(string name) =>
        Panel(name, Palette.Dim, radius: 0).Stretch().With(new HitArea()).Entrance(fromScale: 1);

    /// <summary>A dialog's card, as tall as the children that it holds in a column.</summary>
    public static Node PopupPanel(string name, params IEnumerable<Node> children) =>
        Panel(name, Palette.Dialog, radius: 56)
            .Rimmed(0.22f)
            .Size(Metrics.PopupWidth, 0)
            .With(new Stack(Axis.Vertical) { Spacing = Metrics.Gap, Padding = Metrics.PopupPadding, FitsContent = true })
            .Add(children)
            .Entrance(PopInScale);

    /// <summary>The picture that a dialog is about, in a soft light. The sprite is on the child that bears the name.</summary>
    public static Node Spotlight(string name, string sprite, Color light, float size = 336) =>
        Group("Spotlight", Glow("Glow", light.WithAlpha(0.35f), size * 1.8f), Icon(name, sprite, size)).Size(size);

    /// <summary>Fades a node in whenever it is shown, and springs it up from a smaller scale.</summary>
    public static Node Entrance(this Node node, float fromScale = PopInScale)
    {
        var fader = node.GetOrAttach<CanvasGroup>();
        var enter = new AnimationState("Enter", PopInTime, progress =>
        {
            fader.Alpha = Ease.OutCubic.At(progress);
            node.SetScale(float.Lerp(fromScale, 1, Ease.OutBack.At(progress)));
        });
        return node.With(new Animator(enter) { PlaysOnEnable = true, UsesRealTime = true });
    }

    /// <summary>The band at the top of a page, with its "Title" after a back button when one is named.</summary>
    /// <param name="offset">The room above it; <see cref="Metrics.ResourceBarHeight"/> under the currency bar.</param>
    public static Node PageHeader(string key, string? backButton = null, float offset = 0)
    {
        float left = Metrics.SideMargin + (backButton == null ? 0 : Metrics.TapTarget);
        return Group("Header", Title(key).AlignLeft().Stretch(left, right: Metrics.SideMargin))
            .Add(backButton == null ? [] : [BackButton(backButton)])
            .AlongTop(Metrics.HeaderHeight, offset);
    }

    /// <summary>A <see cref="RecyclingList"/> that fills its parent. Give it margins with <c>Stretch</c>.</summary>
    public static Node ListView(string name, float spacing = Metrics.Gap, int lanes = 1, float sides = Metrics.SideMargin) =>
        new Node(name).Stretch().With(
            new Mask(),
            new RecyclingList { Spacing = spacing, Lanes = lanes, PaddingSides = sides, PaddingEnd = Metrics.Gap });

    /// <summary>A fixed column of children, its "Content", in a <see cref="ScrollView"/> that fills its parent.</summary>
    public static Node ScrollColumn(string name, params IEnumerable<Node> children)
    {
        var content = Column("Content", Metrics.Gap, children).Set<Stack>(stack => stack.Padding = Metrics.Gap).Pin(Anchors.Top);
        return Group(name, content).Stretch().With(new Mask(), new ScrollView { Content = content });
    }

    /// <summary>What a list shows in place of nothing: the cat asleep, and a "Text" that says why.</summary>
    public static Node EmptyNote(string name, string key) =>
        Column(name, Metrics.Gap, Icon("Cat", "mascot_asleep").Size(408, 288), Paragraph("Text", key));
}
