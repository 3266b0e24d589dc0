/*
 * Builds the node trees for toasts, the full loading screen and the small wait overlay. HintBoxWnd
 * joins two private templates, Toast and Notice, in one page, while LoadingWnd draws its pictures
 * from Mascot and Frame. The trees hold starting states only, such as a progress text of 0% and
 * mascots that are inactive; moving them on is left to whoever uses the windows.
 */
namespace Orvane.Templates;

/// <summary>What is laid over a screen without asking anything: toasts, and the waits.</summary>
public static class OverlayTemplates
{
    private const float NoticePadding = Metrics.Gap + 12;
    private const float NoticeIconSize = 72;
    /// <summary>
    /// Three paddings are taken off: left of the icon, between icon and text, and right of the
    /// text. The text's centre therefore lies half of the icon's width plus one padding to the
    /// right of the card's centre, which is the offset that Notice gives it. With a padding of 36
    /// that would be (72 + 36) / 2 = 54. Change the two formulas together.
    /// </summary>
    private const float NoticeTextWidth = Metrics.ContentWidth - 3 * NoticePadding - NoticeIconSize;

    [Template]
    public static Node HintBoxWnd() => Page(new Template(Toast).Build(), new Template(Notice).Build());

    /// <summary>
    /// The four BigImageShow pictures overlap in one group. Only number 0, the cover, is active at
    /// first, so a new picture has to start inactive too or it will show on top of the cover. In
    /// the lower group the text starts at 72, which leaves 24 units after the 48-unit spinner.
    /// </summary>
    [Template]
    public static Node LoadingWnd() =>
        Page(
            Backdrop("Backdrop"),
            Group(
                    "Pictures",
                    Glow("Glow", Palette.Rose.WithAlpha(0.3f), 1200),
                    Cover("BigImageShow_0", 600, radius: 56).Add(Frame(radius: 56)).Entrance(),
                    Mascot("BigImageShow_1", "mascot"),
                    Mascot("BigImageShow_2", "mascot_cheering"),
                    Mascot("BigImageShow_3", "mascot_asleep"))
                .At(0, 216),
            Group(
                    "LoadingObject",
                    Spinner("Spinner", 48).Quiet().Pin(Anchors.Left, y: 48),
                    Text("Text", "loading").Quiet().AlignLeft().Size(456, 56).Pin(Anchors.Left, 72, 48),
                    PlainText("ProgressText", "0%", Metrics.TitleText).Bold().AlignRight().Size(192, 72)
                        .Pin(Anchors.Right, y: 48),
                    ProgressBar("ProgressBar", Metrics.PopupContentWidth).At(0, -24))
                .Size(Metrics.PopupContentWidth, 1032)
                .Pin(Anchors.Bottom));

    /// <summary>
    /// Bg is clear and is there for its HitArea, which spans the whole page. The spinner is a
    /// sibling of the Progress panel and not its child, so either can be hidden while the other
    /// stays.
    /// </summary>
    [Template]
    public static Node EmptyForLoadingWnd() =>
        Page(
            Panel("Bg", Color.Clear, radius: 0).Stretch().With(new HitArea()),
            Panel("Progress", Palette.Dialog, radius: 56)
                .Rimmed(0.22f)
                .Size(552, 384)
                .Add(PlainText("Label").Size(480, 56).At(0, -72), ProgressBar("Bar", 432, 18).At(0, -132))
                .Entrance(),
            Group("LoadingIcon", Spinner("Spinner", 120).Tint(Palette.Rose)).At(0, 54).Entrance());

    // The window stays open over everything, so nothing in it may take the pointer.
    private static Node Toast() =>
        Panel("message", Palette.Paper, Shape.Round)
            .Set<Shape>(pill => pill.Shadow = new Shadow(Palette.Shade, 24, new Vector2(0, -6)))
            .Size(0, UI.HintBoxWnd.LineHeight)
            .With(new CanvasGroup(), new Stack(Axis.Horizontal) { Padding = Metrics.SideMargin, FitsContent = true })
            .Add(PlainText("Content").Bold().Tint(Palette.Dusk).Snug(Metrics.ContentWidth - 2 * Metrics.SideMargin));

    /// <summary>A toast that says more, and may take a few lines to say it.</summary>
    private static Node Notice() =>
        Panel("notice", Palette.Paper)
            .Set<Shape>(card => card.Shadow = new Shadow(Palette.Shade, 24, new Vector2(0, -6)))
            .Size(Metrics.ContentWidth, 0)
            .With(new CanvasGroup(), new Stack(Axis.Vertical) { Padding = NoticePadding, FitsContent = true })
            .Add(
                Icon("Icon", "icon_warning", NoticeIconSize).Tint(Palette.Hard).Floating().Pin(Anchors.Left, NoticePadding),
                PlainText("Content")
                    .Bold()
                    .Tint(Palette.Dusk)
                    .Size(NoticeTextWidth, Metrics.BodyText)
                    .At((NoticeIconSize + NoticePadding) / 2, 0)
                    .Set<Label>(label => (label.Wraps, label.Overflow) = (true, Overflow.Spill))
                    .With(new FitToText()));

    /// <summary>
    /// Starts inactive, so its entrance is not seen until something activates the node.
    /// </summary>
    private static Node Mascot(string name, string sprite) => Icon(name, sprite, 576).Entrance().Inactive();

    /// <summary>
    /// Only the rim shows, since the fill is clear. The radius must equal that of the picture it is
    /// stretched over, or the corners will not meet.
    /// </summary>
    private static Node Frame(float radius) => Panel("Frame", Color.Clear, radius).Rimmed(0.4f).Stretch();
}
