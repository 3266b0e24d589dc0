using static Orvane.UI.GuiRectAnim;

namespace Orvane.Templates;

/// <summary>The results of a run.</summary>
public static partial class ResultTemplates
{
    private const float ButtonBand = 180;
    private const float RoundButton = Metrics.ButtonHeight + Metrics.Gap;

    [Template]
    public static Node SettlementWnd() =>
        Page(
            SlidePanel(
                "moveNextSong",
                AnimDirection.down,
                List("UIMainList").Stretch(top: Metrics.ResourceBarHeight, bottom: Metrics.BannerHeight)),
            SlidePanel(
                "downButtons",
                AnimDirection.down,
                Panel("Fade", new Gradient(Palette.Night.WithAlpha(0), Palette.Night), radius: 0)
                    .AlongBottom(72, ButtonBand + Metrics.BannerHeight - 1),
                Panel("Ground", Palette.Night, radius: 0).AlongBottom(ButtonBand + Metrics.BannerHeight).With(new HitArea()),
                Buttons().Pin(Anchors.Bottom, 0, Metrics.BannerHeight + Metrics.Gap)));

    // It runs on under the buttons, and its last row can be scrolled clear of them.
    private static Node List(string name) =>
        SongListTemplates.MainList(name).Set<UIMainList>(list => list.scroller.PaddingEnd += ButtonBand);

    private static Node Buttons() =>
        Row(
            "bannerAdapter",
            12,
            IconButton("ButtonHome", "icon_home", RoundButton).OnEscape(),
            IconButton("ButtonRestartLeft", "icon_replay", RoundButton),
            Favorite("ButtonFavorite"),
            MainButton("ButtonNext", "next_song", "icon_next").OnEnter(),
            AdButton("ButtonAdNext", "next_song").Inactive(),
            MainButton("ButtonRestart", "replay", "icon_replay").OnEnter());

    private static Node Favorite(string name)
    {
        var button = IconButton(name, "icon_heart_outline", RoundButton);
        var outline = button.Child("Icon");
        var full = Icon("On", "icon_heart", outline.Width).Tint(Palette.Rose).Entrance(fromScale: 0.3f);
        return button.Add(full).With(new Switcher { turnOn = full, turnOff = outline });
    }
}
