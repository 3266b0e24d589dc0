/*
 * Builds what the HUD shows before a run starts: the home button, the song's card, three options
 * and the skin tray. Each group sits in its own SlidePanel with its own direction, so the groups
 * can leave towards different edges, and one CanvasGroup covers them together. InColumn and Option
 * give the three options a common grid and look.
 */
using static Orvane.UI.GuiRectAnim;

namespace Orvane.Templates;

// Before the start. The middle of the screen stays free for the start tile and the columns' keys.
public static partial class HudTemplates
{
    /// <summary>
    /// The HUD's ScoreY is derived from this as well, so lowering the card by 10 also lowers the
    /// score by 10.
    /// </summary>
    private const float SongCardTop = 144;
    private const float SongCardHeight = 312;
    private const float OptionWidth = 312;
    private const float OptionHeight = 168;

    private static Node WaitForInput() =>
        Group(
                "WaitForInput",
                SlidePanel("moveLeft", AnimDirection.left, CornerButton("ButtonHome", "icon_home")),
                SlidePanel("moveCenter", AnimDirection.up, SongCard()),
                SlidePanel(
                    "moveRight",
                    AnimDirection.right,
                    InColumn(-1, HeartOffer()),
                    InColumn(0, Option("SkinBtn", "skins", Icon("Icon", "icon_skin"))),
                    InColumn(1, Endless())),
                SlidePanel("moveDown", AnimDirection.down, SkinTray()))
            .Stretch()
            .With(new CanvasGroup());

    /// <summary>
    /// The best score is 540 wide and centred on -174, so its left edge lies at -444, the same as
    /// that of the 888 wide name and divider. Change its width and its x together.
    /// </summary>
    private static Node SongCard() =>
        Panel("infoParent", Palette.Dialog)
            .Rimmed(0.2f)
            .AlongTop(SongCardHeight, SongCardTop, Metrics.SideMargin, Metrics.SideMargin)
            .Add(
                Group(
                    "Info",
                    Group("SongName", PlainText("SongNameText", "", 64).Bold().Size(888, 96)).At(0, 88),
                    PlainText("SongAuthor").Quiet().At(0, 18),
                    Divider().Size(888, 3).At(0, -32),
                    PlainText("BestScore", "", 44).Bold().AlignLeft().Size(540, 72).At(-174, -94)),
                Row("SongStar", 8, [.. Slots(84)]).Pin(Anchors.Right, -Metrics.SideMargin, -94));

    private static Node InColumn(int column, Node option) =>
        option.Pin(Anchors.Top, column * (OptionWidth + Metrics.Gap), -(SongCardTop + SongCardHeight + Metrics.Gap));

    /// <summary>
    /// The width and height match the steps used by InColumn and the frame used by Endless, so an
    /// option fits either without further sizing.
    /// </summary>
    private static Node Option(string name, string key, params IEnumerable<Node> pictures) =>
        RaisedCard(
                name,
                Row("Picture", 12, pictures).At(0, 26),
                Text("Text", key, 34).Bold().Size(OptionWidth - Metrics.Gap, 52).At(0, -48))
            .Size(OptionWidth, OptionHeight)
            .With(new Button());

    private static Node HeartOffer() =>
        Option(
            "HeartBtn",
            "extra_hearts",
            Icon("Video", "icon_video", 56),
            Icon("Heart", "heart_full", 68),
            PlainText("Count", LanguageManager.Signed($"+{UI.GamePlayNewWnd.AdvertHearts}"), 48).Bold().Snug());

    /// <summary>
    /// The three states are stacked on the same spot, and none is switched off here, so the choice
    /// between them is left to other code.
    /// </summary>
    private static Node Endless() =>
        Group(
                "Endless",
                Option("StateLocked", "endless", Icon("Icon", "icon_infinity").Quiet(), Icon("Lock", "icon_lock", 52).Quiet()),
                Option("StateOpen", "endless", Icon("Icon", "crown", 72), SwitchLook("Switch", isOn: true)),
                Option("StateClose", "endless", Icon("Icon", "icon_infinity", 72), SwitchLook("Switch", isOn: false)))
            .Size(OptionWidth, OptionHeight);

    private static Node SkinTray()
    {
        var tray = Card("skinParent", SkinTemplates.HudList("SkinScrollView")).Pin(Anchors.Bottom, 0, Metrics.Gap);
        // Two bounces of falling height: 56 * 0.75 = 42 at a quarter of the time and 56 * 0.25 =
        // 14 at three quarters. The hop starts and ends at Metrics.Gap, the offset pinned above;
        // if the two differ, the tray jumps when the animation starts.
        var hop = new AnimationState("Hop", 0.6f, progress =>
            tray.At(0, Metrics.Gap + 56 * (1 - progress) * MathF.Abs(MathF.Sin(2 * MathF.PI * progress))));
        return tray.With(new Animator(hop));
    }
}
