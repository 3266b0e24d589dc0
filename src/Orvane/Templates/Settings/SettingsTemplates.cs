/*
 * Builds the settings page and the language picker. A settings row begins in SettingRow, which
 * attaches the button and a UISettingItem of the given type; SwitchRow, LinkRow and ValueRow then
 * add what stands on the right and hand the item the nodes it works with. They also tell
 * SettingRow how wide that part is, so that the caption ends before it. The language cards are
 * placed by index in a grid and call their own UILanguageItem when clicked.
 */
namespace Orvane.Templates;

/// <summary>The settings page and the language picker.</summary>
public static class SettingsTemplates
{
    private const float RowHeight = 156;
    private const float RowPadding = 36;
    private const float BadgeSize = 96;
    /// <summary>
    /// Comes to 36 + 96 + 32 = 164, which leaves 32 units between the badge and the caption.
    /// </summary>
    private const float CaptionLeft = RowPadding + BadgeSize + 32;
    private const float ChevronSize = 44;
    private const float ValueWidth = 340;
    private const int LanguageColumns = 2;
    /// <summary>
    /// Takes off a single gap, as two columns have just one between them. Another column count
    /// needs one gap fewer than it has columns, so change the two together.
    /// </summary>
    private const float LanguageWidth = (Metrics.ContentWidth - Metrics.Gap) / LanguageColumns;
    private const float LanguageHeight = 180;

    [Template]
    public static Node SettingWnd() =>
        Page(
            PageHeader("tab_settings", "BtnClose", Metrics.ResourceBarHeight),
            ScrollColumn(
                    "RootParent",
                    SwitchRow(SettingItemType.Sound, "icon_sound", "setting_sound"),
                    SwitchRow(SettingItemType.Music, "icon_music", "setting_music"),
                    SwitchRow(SettingItemType.Vibrate, "icon_vibrate", "setting_vibrate"),
                    LinkRow(SettingItemType.Latency, "icon_latency", "setting_latency"),
                    ValueRow(SettingItemType.Languages, "icon_language", "setting_language", ChevronSize + 12).Add(Chevron()),
                    LinkRow(SettingItemType.Rateus, "icon_star", "setting_rate"),
                    LinkRow(SettingItemType.Privacy, "icon_privacy", "setting_privacy"),
                    LinkRow(SettingItemType.TermOfService, "icon_terms", "setting_terms"),
                    ValueRow(SettingItemType.Version, "icon_info", "setting_version"),
                    Spacer(Metrics.Gap),
                    Spotlight("Cat", "mascot_asleep", Palette.Control, 384))
                .Stretch(top: Metrics.ResourceBarHeight + Metrics.HeaderHeight, bottom: Metrics.MainMenuHeight),
            DebugTemplates.DebugFps().Inactive(),
            SlidePanel("DebugLanguagePanel", GuiRectAnim.AnimDirection.up, DebugTemplates.DebugLanguage()),
            DebugTemplates.DebugConsole());

    /// <summary>
    /// Select passes the index along with the name, so the order of languageNames is the order on
    /// the page, across and then down.
    /// </summary>
    [Template]
    public static Node LanguageWnd()
    {
        // The list starts one gap below the header, which itself begins at the side margin.
        const float top = Metrics.SideMargin + Metrics.HeaderHeight + Metrics.Gap;
        var languages = Group("ItemRoot", LanguageManager.languageNames.Select(LanguageRow)).Stretch();
        return Page(
            PageHeader("setting_language", "ButtonBack", Metrics.SideMargin).Named("moveLeft"),
            Group("moveParant", Group("ItemList", Group("Viewport", languages).Stretch()).Stretch())
                .Stretch(Metrics.SideMargin, top, Metrics.SideMargin));
    }

    /// <param name="trailing">The room that the caption leaves on its right.</param>
    private static Node SettingRow(SettingItemType type, string icon, string key, float trailing) =>
        Card(
                $"{type}",
                Panel("Badge", Palette.SecondaryAction, Shape.Round)
                    .Size(BadgeSize)
                    .Pin(Anchors.Left, RowPadding)
                    .Add(Icon("Icon", icon, 54)),
                Text("Caption", key, Metrics.ButtonText)
                    .Bold()
                    .AlignLeft()
                    .Stretch(CaptionLeft, right: RowPadding + trailing + Metrics.Gap))
            .Size(Metrics.ContentWidth, RowHeight)
            .With(new Button(), new UISettingItem { settingType = type });

    private static Node SwitchRow(SettingItemType type, string icon, string key)
    {
        // An array and not a lazy query, because the same two nodes are measured, added to the row
        // and stored in the item; a query would build new ones each time it ran. Both are pinned
        // to the same spot, and the caption's room comes from the "On" look alone, so "Off" should
        // be no wider. In showObjectList "On" is entry 0 and "Off" is entry 1.
        Node[] looks = [SwitchLook("On", isOn: true), SwitchLook("Off", isOn: false)];
        return SettingRow(type, icon, key, looks[0].Width)
            .Add(looks.Select(look => look.Pin(Anchors.Right, -RowPadding)))
            .Set<UISettingItem>(row => row.showObjectList = [.. looks.Select(look => new UIObjectList { objects = [look] })]);
    }

    private static Node LinkRow(SettingItemType type, string icon, string key) =>
        SettingRow(type, icon, key, ChevronSize).Add(Chevron());

    /// <summary>
    /// The inset moves the value left to make room for something at the edge, and it widens the
    /// caption's margin by as much. For the language row it is 44 + 12 = 56: the value ends 92 from
    /// the card's edge, the chevron takes 36 to 80, and 12 units stay free between them.
    /// </summary>
    private static Node ValueRow(SettingItemType type, string icon, string key, float inset = 0) =>
        SettingRow(type, icon, key, ValueWidth + inset)
            .Add(PlainText("Value")
                .Quiet()
                .AlignRight()
                .Size(ValueWidth, Metrics.TapTarget)
                .Pin(Anchors.Right, -RowPadding - inset)
                .Out(out Label value))
            .Set<UISettingItem>(row => row.stringText = value);

    private static Node Chevron() => Icon("Chevron", "icon_chevron_right", ChevronSize).Quiet().Pin(Anchors.Right, -RowPadding);

    private static Node LanguageRow(string language, int index)
    {
        // Index 5 gives row 2 and column 1, the right-hand card of the third row.
        var (row, column) = Math.DivRem(index, LanguageColumns);
        // The row is negated because y grows upwards here. Out has to come before Calls, since
        // item.OnClickItem is bound as soon as the argument is evaluated. The label takes its
        // layout tag from the language of its own row, not from the one in use.
        return Card(
                language,
                Panel("Selected", Color.White)
                    .Rimmed(1)
                    .AsMain()
                    .Stretch()
                    .Add(Icon("Check", "icon_check", ChevronSize).Pin(Anchors.Right, -Metrics.Gap))
                    .Out(out var tag),
                PlainText("Text", size: Metrics.ButtonText)
                    .Bold()
                    .AlignLeft()
                    .Set<Label>(label => label.Language = LanguageManager.LayoutTagOf(language))
                    .Stretch(RowPadding, right: ChevronSize + RowPadding)
                    .Out(out Label text))
            .Size(LanguageWidth, LanguageHeight)
            .Pin(Anchors.TopLeft, column * (LanguageWidth + Metrics.Gap), -row * (LanguageHeight + Metrics.Gap))
            .With(new Button(), new UILanguageItem { languageText = text, selectedTag = tag })
            .Out(out UILanguageItem item)
            .Calls(item.OnClickItem);
    }
}
