/*
 * Builds the shop page and the advert row that its list repeats. ShopWnd passes VideoRow to
 * UIShopList as a template rather than adding a row itself, and also hands it the note for an
 * empty shop, which starts inactive. The list is stretched between the header and the main menu.
 */
namespace Orvane.Templates;

/// <summary>The shop's page and its row.</summary>
public static class ShopTemplates
{
    [Template]
    public static Node ShopWnd() =>
        Page(
            PageHeader("shop", offset: Metrics.ResourceBarHeight),
            EmptyNote("Empty", "coming_soon").Inactive().Out(out var empty),
            Group("UIShopList")
                .Stretch(top: Metrics.ResourceBarHeight + Metrics.HeaderHeight, bottom: Metrics.MainMenuHeight)
                .With(new UIShopList { PaddingSides = Metrics.SideMargin, videoTemplate = new(VideoRow), emptyNote = empty }));

    /// <summary>
    /// The row binds its two pictures and its amount to UIShopVideoItem, while the advert's purpose
    /// sits on the button, in AdProduct. A row for another offer needs both changed.
    /// </summary>
    private static Node VideoRow() =>
        Group(
                "UIShopVideoItem",
                Card("Card").Stretch(top: 8, bottom: 8),
                Icon("BigIcon", "diamond", 156).Pin(Anchors.Left, Metrics.Gap).Out(out Image big),
                Row(
                        "Words",
                        8,
                        PlainText("Amount", size: Metrics.TitleText).Bold().Snug().Out(out Label amount),
                        Icon("SmallIcon", "diamond", 56).Out(out Image small))
                    .Pin(Anchors.Left, 216),
                AdButton("BtnAd", "free")
                    .Size(360, Metrics.TapTarget)
                    .Pin(Anchors.Right, -Metrics.Gap)
                    .With(new AdProduct { requestType = AdType.FreeDiamonds }))
            .With(new UIShopVideoItem { bigIcon = big, smallIcon = small, amount = amount });
}
