namespace Orvane.Templates;

/// <summary>The measures that all screens share, in design units.</summary>
public static class Metrics
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;

    /// <summary>The step of the grid.</summary>
    public const float Gap = 24;

    public const float SideMargin = 48;
    public const float ContentWidth = ScreenWidth - 2 * SideMargin;
    public const float CardRadius = 32;

    /// <summary>The least width and height of anything that is tapped.</summary>
    public const float TapTarget = 120;

    public const float ButtonWidth = 648;
    public const float ButtonHeight = 132;
    public const float PopupWidth = 888;
    public const float PopupPadding = 72;
    public const float PopupContentWidth = PopupWidth - 2 * PopupPadding;
    public const float HeaderHeight = 144;

    public const float SmallText = 32;
    public const float BodyText = 40;
    public const float ButtonText = 44;
    public const float TitleText = 56;

    /// <summary>Kept free at the top of a window that shows the currency bar.</summary>
    public const float ResourceBarHeight = 144;

    /// <summary>Kept free at the bottom of a window that shows the main-menu bar.</summary>
    public const float MainMenuHeight = 168;

    /// <summary>Kept free at the bottom of a window that shows the banner advert.</summary>
    public const float BannerHeight = 168;
}
