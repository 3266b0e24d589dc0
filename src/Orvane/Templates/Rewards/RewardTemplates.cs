/*
 * Builds the popups for free diamonds, a skin trial and the daily bonus, along with the pieces
 * they are made of. Each window stacks a title, a picture staged by Prize, and its buttons. Prize,
 * Frame and the other private helpers can be called from the whole partial class, so a change to
 * them also reaches the round rewards.
 */
namespace Orvane.Templates;

/// <summary>The popups that give something away.</summary>
public static partial class RewardTemplates
{
    private const float AmountText = 96;

    [Template]
    public static Node VideoRewardWnd() =>
        Popup(
            Title("free_diamonds"),
            Prize(Icon("Diamond", "diamond_pile", 384), Palette.Diamond),
            Amount("Amount"),
            Paragraph("Prompt", "free_diamonds_prompt"),
            AdButton("BtnSure").OnEnter(),
            CloseButton("BtnClose"));

    /// <summary>
    /// The panel is a child of the dimmer here, not its sibling. The cat is added to the Prize
    /// group rather than to the preview, so it takes no part in the preview's bobbing or its turn
    /// of 3.
    /// </summary>
    [Template]
    public static Node SkinTryWnd() =>
        Page(
            Dimmer("BtnMask")
                .With(new SkipsFocus())
                .Add(PopupPanel(
                    "Panel",
                    Title("newskin"),
                    Prize(SkinPreview("Skin"), Palette.Rose).Add(
                        Icon("Cat", "mascot_cheering").Size(220, 264).At(252, -204).Swaying(degrees: 4, seconds: 1.6f)),
                    Text("SkinName", "theme_6", Metrics.TitleText).Bold().Tint(Palette.Star),
                    Paragraph("Prompt", "skin_try_prompt"),
                    MainButton("BtnTry", "try_now", "icon_play").OnEnter(),
                    CloseButton("BtnClose"))));

    [Template]
    public static Node DailyBonusWnd() =>
        Page(
            Dimmer("Dim"),
            PopupPanel(
                "RootParent",
                Title("daily_bonus"),
                Prize(Icon("Chest", "chest_open", 384), Palette.Star),
                Row("UIDiamondRes", 16, Icon("Icon", "icon_diamond_144", 96), Amount("value", "100").Snug()),
                DoubleButton("AdClaim"),
                SecondaryButton("Claim", "collect")));

    /// <summary>A picture afloat in beams of light.</summary>
    private static Node Prize(Node picture, Color light) =>
        Group(
                "Prize",
                Rays(light.WithAlpha(0.3f), 820),
                Glow("Glow", light.WithAlpha(0.4f), 640),
                picture.Bobbing(height: 8, seconds: 2.4f),
                Twinkles(680, picture.Height, rate: 6))
            .Size(Metrics.PopupContentWidth, picture.Height + Metrics.Gap);

    /// <summary>
    /// The text may stay empty when the value is filled in later through the node's name.
    /// </summary>
    private static Node Amount(string name, string text = "") =>
        PlainText(name, text, AmountText).Bold().Tint(Palette.Diamond).Shadowed();

    private static Node SkinPreview(string name) =>
        Icon(name, "skin_6")
            .Size(351, 624)
            .Set<Image>(image => image.CornerRadius = Metrics.CardRadius)
            .Add(Frame("Frame", Palette.Star))
            .Turn(3);

    /// <summary>
    /// Stretching by -4 pushes the ring 4 beyond each edge of its parent, and the radius grows by
    /// the same 4 to keep the corners concentric with a parent of CardRadius.
    /// </summary>
    private static Node Frame(string name, Color color) =>
        Panel(name, color, Metrics.CardRadius + 4).Set<Shape>(ring => ring.Thickness = 6).Stretch(-4);

    private static Node DoubleButton(string name)
    {
        // The label is found as "Text" and then renamed, so the lookup has to come first. Later
        // code must ask for "doubletext".
        var button = MainButton(name, key: "");
        button.Child("Text").Named("doubletext");
        return button.Add(Icon("Video", "icon_video", 60).Pin(Anchors.Left, 56));
    }
}
