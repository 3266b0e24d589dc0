/*
 * Builds two bars as node trees: the totals along the top of the screen and the page tabs along
 * the bottom. The top bar makes its three amounts from one common field, and only the diamonds get
 * a button. The bottom bar makes one toggle group, which each tab joins, and each tab carries a
 * lit and an unlit look for its toggle component to use.
 */
namespace Orvane.Templates;

/// <summary>The bars that stay on screen across the menu pages.</summary>
public static class BarTemplates
{
    /// <summary>
    /// Equals the well's height, as the field is 120 tall and the well is inset by 24 above and
    /// below.
    /// </summary>
    private const float FieldHeight = 72;
    /// <summary>
    /// Half of it also places the diamond field: the pivot lies 42 from the left end, so the offset
    /// 42 - 360 - 48 = -366 leaves the right end 48 inside the bar.
    /// </summary>
    private const float FieldIcon = 84;
    /// <summary>
    /// Four tabs without spacing take 1032 of the 1080 units of screen width.
    /// </summary>
    private const float TabWidth = 258;

    /// <summary>
    /// The crown total starts 252 after the star total, which is its width of 228 and a gap of 24.
    /// </summary>
    [Template]
    public static Node UIResourceBar() =>
        Group(
                "UIResourceBar",
                Total("StarRoot", "star").Pin(Anchors.Left, Metrics.SideMargin),
                Total("CrownRoot", "crown").Pin(Anchors.Left, Metrics.SideMargin + 252),
                Diamonds("CoinRoot", width: 360))
            .AlongTop(Metrics.ResourceBarHeight);

    [Template]
    public static Node UIMainMenu()
    {
        var tabs = new ToggleGroup();
        return Panel("UIMainMenu", new Gradient(Palette.Card, Palette.Well), radius: 0)
            .AlongBottom(Metrics.MainMenuHeight)
            .With(tabs, new HitArea())
            .Add(
                Panel("Edge", Color.White.WithAlpha(0.14f), radius: 0).AlongTop(3),
                Row(
                    "Tabs",
                    0,
                    PageTab("LevelToggle", "icon_home", "home", tabs),
                    PageTab("ShopToggle", "icon_town", "tab_town", tabs),
                    PageTab("SearchToggle", "icon_search", "tab_search", tabs),
                    PageTab("SettingsToggle", "icon_settings", "tab_settings", tabs)));
    }

    private static Node Total(string name, string icon) =>
        Field(name, icon, 228, endRoom: Metrics.Gap).Add(Group("Raycast").Stretch().With(new SkipsFocus()));

    // Flying diamonds aim at the field's pivot, so that is put on its icon.
    private static Node Diamonds(string name, float width) =>
        Field(name, "icon_diamond_144", width, endRoom: FieldHeight + 8)
            .Pin(Anchors.Right, FieldIcon / 2 - width - Metrics.SideMargin)
            .Pivot(new Vector2(FieldIcon / 2 / width, 0.5f))
            .Add(Group("Raycast", Plus("btnAdd")).Stretch().With(new Button()));

    /// <summary>
    /// Has no button of its own, because the one stretched over the whole field takes the tap.
    /// </summary>
    private static Node Plus(string name) =>
        Panel(name, Palette.Action, Shape.Round)
            .Rimmed(0.5f)
            .Size(FieldHeight)
            .Pin(Anchors.Right)
            .Add(Icon("Icon", "icon_plus", 40));

    private static Node Field(string name, string icon, float width, float endRoom) =>
        Group(
                name,
                Panel("Well", Palette.Card, Shape.Round).Rimmed(0.14f).Stretch(left: 16, top: Metrics.Gap, bottom: Metrics.Gap),
                Icon("Icon", icon, FieldIcon).Pin(Anchors.Left),
                PlainText("value", "0").Bold().Stretch(FieldIcon + 4, right: endRoom))
            .Size(width, Metrics.TapTarget);

    private static Node PageTab(string name, string icon, string key, ToggleGroup tabs) =>
        Group(
                name,
                TabLook("Off", icon, key, Palette.QuietText).Out(out var off),
                TabLook("On", icon, key, Palette.Text, Highlight()).Inactive().Out(out var on),
                RedDot("RedPoint").At(44, 54).Inactive().Out(out var dot))
            .Size(TabWidth, Metrics.MainMenuHeight)
            .With(new Toggle { Group = tabs }, new UIMainMenuToggle { m_enableGo = on, m_disableGo = off, m_redPointGo = dot });

    /// <summary>
    /// What goes behind is added first, so that the icon and the words are drawn over it.
    /// </summary>
    private static Node TabLook(string name, string icon, string key, Color color, params IEnumerable<Node> behind) =>
        Group(name, behind).Add(
            Icon("Icon", icon, 56).Tint(color).At(0, 26),
            Text("Text", key, Metrics.SmallText).Bold().Tint(color).Size(TabWidth - Metrics.Gap, 48).At(0, -44));

    /// <summary>
    /// The direction is set before the rim adds a second shape, so it can only reach the fill. The
    /// entrance replays whenever the lit look is activated.
    /// </summary>
    private static Node Highlight() =>
        Panel("Highlight", Palette.Action, Shape.Round)
            .Set<Shape>(pill => pill.GradientDirection = Vector2.UnitX)
            .Rimmed(0.4f)
            .Size(144, 80)
            .At(0, 26)
            .Entrance();
}
