namespace Orvane.Templates;

/// <summary>The skin pickers: the HUD's row, and the page of skins.</summary>
public static class SkinTemplates
{
    private const float Thumbnail = 140;
    private const float StripCell = 340;
    private const float StripHeight = 456;
    private const float PageCell = 998;
    private const float PageMargin = (Metrics.ScreenWidth - PageCell) / 2;
    private const float ButtonBand = Metrics.MainMenuHeight + Metrics.ButtonHeight + 2 * Metrics.Gap;

    public static Node HudList(string name) =>
        Scroller(name, margin: 12).Stretch().With(new UISkinListView1 { cellTemplate = new Template(HudCell), cellSize = 160 });

    [Template]
    public static Node ThemeWnd()
    {
        Node[] buttons =
            [PriceButton("BtnCoin").AsMain(), AdButton("BtnAd", "unlock"), MainButton("BtnPlay", "use_skin"), InUse("BtnUsed")];
        return Page(
            Scroller("ThemeSmallList", margin: 30)
                .AlongTop(StripHeight, Metrics.Gap)
                .With(new UIThemeList { cellTemplate = new Template(StripItem), cellSize = StripCell }),
            Scroller("ThemeBigList", PageMargin)
                .Stretch(top: StripHeight + Metrics.Gap, bottom: ButtonBand)
                .With(new UIFlickSnap(), new UIThemeBigList
                {
                    cellTemplate = new Template(PageItem),
                    cellSize = PageCell,
                    btnCoin = buttons[0],
                    btnAd = buttons[1],
                    btnPlay = buttons[2],
                    btnUsed = buttons[3],
                }),
            Group("Buttons", buttons.Select(button => button.Inactive()))
                .AlongBottom(Metrics.ButtonHeight, Metrics.MainMenuHeight + Metrics.Gap));
    }

    [Template]
    public static Node UISkinItem1() =>
        Group("Skin", Picture(Thumbnail, Thumbnail).Add(Caption(-104))).With(new Button(), new UISkinItem1());

    private static Node Scroller(string name, float margin) =>
        new Node(name).With(new Mask(), new RecyclingList { Axis = Axis.Horizontal, PaddingStart = margin, PaddingEnd = margin });

    private static Node HudCell() => Group("Skin", Picture(Thumbnail, Thumbnail)).With(new Button(), new UISkinViewsHolder1());

    // A long name takes a second line below the picture rather than shrinking.
    private static Node StripItem() =>
        Group("Skin", Picture(153, 272).At(0, 32).Add(StripCaption())).With(new Button(), new UIThemeItem());

    private static Node PageItem() =>
        Group("Skin", Picture(531, 944).At(0, 48).Add(Text("Name", "", Metrics.TitleText).Bold().At(0, -536)))
            .With(new UIThemeItem { selectedScale = 1 });

    private static Node Picture(float width, float height) =>
        Group(
                "Anchors",
                Cover("skinImage", width).Stretch(),
                Panel("select", Palette.Star, Metrics.Gap + 8).Set<Shape>(ring => ring.Thickness = 6).Stretch(-8),
                Mark("unlock", "icon_lock", Palette.Night),
                Mark("selectUse", "icon_check", Palette.Rose))
            .Size(width, height);

    private static Node StripCaption() =>
        Text("Name", "", Metrics.SmallText).Bold().Size(StripCell - Metrics.Gap, 0).Lines(2).At(0, -184);

    private static Node Caption(float y) => Text("Name", "", Metrics.SmallText).Bold().Size(264, 48).At(0, y);

    private static Node Mark(string name, string icon, Color color) =>
        Panel(name, color, Shape.Round).Rimmed(0.5f).Size(52).Pin(Anchors.BottomRight, -4, 4).Add(Icon("Icon", icon, 32));

    private static Node InUse(string name) =>
        Row(
            name,
            16,
            Icon("Icon", "icon_check", 56).Tint(Palette.Easy),
            Text("Text", "skin_in_use", Metrics.ButtonText).Bold().Snug());
}
