/*
 * Builds the node trees of four dialogs: rating, message box, purchase confirmation and exit. The
 * public methods only lay out and name the parts, and set which of them start inactive; what the
 * buttons do is not decided here. RatingStar supplies the stars for the rating dialog.
 */
namespace Orvane.Templates;

/// <summary>The questions that any screen may put to the player.</summary>
public static class DialogTemplates
{
    private const float StarSize = 144;

    /// <summary>
    /// RateSlot holds its place in the column at the full button size. At first it shows only the
    /// greyed label, since BtnSure, which shares the slot, starts inactive.
    /// </summary>
    [Template]
    public static Node RateUsWnd() =>
        Popup(
            Spotlight("Cat", "mascot_cheering", Palette.Star),
            Title("rate_title"),
            Paragraph("Prompt", "rate_prompt"),
            Row("Stars", 0, [.. Enumerable.Range(0, UI.RateUsWnd.StarCount).Select(RatingStar)]),
            Spacer(0),
            Panel("RateSlot", Palette.Well, Shape.Round)
                .Size(Metrics.ButtonWidth, Metrics.ButtonHeight)
                .Add(
                    Text("Text", "rate_submit", Metrics.ButtonText).Bold().Tint(Palette.DisabledText).Stretch(Metrics.Gap),
                    MainButton("BtnSure", "rate_submit").Entrance().Inactive()),
            CloseButton("BtnCancle"));

    /// <summary>
    /// The content may run to several lines, so the label wraps and spills and FitToText goes with
    /// it. Escape is tied to the cancel button.
    /// </summary>
    [Template]
    public static Node MessageBoxWnd() =>
        Page(
            Dimmer("Alpha"),
            PopupPanel(
                "Panel",
                PlainText("Content", size: Metrics.ButtonText)
                    .Set<Label>(label => (label.Wraps, label.Overflow) = (true, Overflow.Spill))
                    .With(new FitToText()),
                Spacer(Metrics.Gap),
                MainButton("IbtnSure", ""),
                SecondaryButton("IbtnCancle", "").OnEscape()));

    [Template]
    public static Node CostConfirmWnd() =>
        Popup(
            Title("unlock"),
            Spotlight("Product", "gift", Palette.Diamond),
            PriceButton("BtnSure").AsMain(),
            CloseButton("BtnClose"));

    /// <summary>
    /// Escape is tied to the button for staying, so it does not choose to leave.
    /// </summary>
    [Template]
    public static Node ExitWnd() =>
        Popup(
            Spotlight("Cat", "mascot_asleep", Palette.Diamond),
            Title("exit_title"),
            Spacer(0),
            MainButton("no", "exit_stay").OnEscape(),
            SecondaryButton("yes", "exit_leave"));

    /// <summary>
    /// Both pictures share one place, and ComToggle holds the two nodes to switch between them. A
    /// star starts in the off state, because On is inactive. The 124-unit icons leave 20 units
    /// spare in the star's 144.
    /// </summary>
    private static Node RatingStar(int index) =>
        Group(
                $"Star{index}",
                Icon("Off", "star_empty", 124).Out(out var off),
                Icon("On", "star", 124).Entrance(fromScale: 0.5f).Inactive().Out(out var on))
            .Size(StarSize)
            .With(new Button(), new ComToggle { activeObj = on, disableObj = off });
}
