/*
 * Builds the dance floor of theme 5: a skyline with two halves of an equaliser, then signs, lasers
 * and falling pixels as hidden rewards. The bars and the lasers stand on the same Horizon, so
 * moving it moves both.
 */
using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

/// <summary>A dance floor under a skyline that jumps with the song. Signs light up, then lasers, then a rain of pixels.</summary>
internal static class NeonNight
{
    private const float Horizon = 1438;
    private const int Bands = 8;
    /// <summary>
    /// Bars are centred from 0.5 * 67 = 33.5 to 7.5 * 67 = 502.5. Eight of them take 536 units,
    /// just under half of 1080, so the mirrored half meets this one without overlapping it.
    /// </summary>
    private const float BarSpacing = 67;

    private static readonly Color Magenta = Color.Hex(0xFF5FD0);
    private static readonly TileSet Tiles = new("neon", Palette.Diamond, "pixel", Magenta);

    /// <summary>
    /// The Magenta lasers are Lavish, so the low performance tier keeps one laser on each side.
    /// </summary>
    [Template("Themes/theme_5")]
    public static Node Build() => ThemeFrame.Build(
        new ThemeEDM(),
        Tiles,
        Group("City", Picture("neon_backdrop"), Equaliser(), Equaliser().Mirrored()),
        Reward(
            "Signs",
            Picture("neon_sign_fish").Place(150, 800).Turn(12).Shimmering(0.5f, 2.4f),
            Picture("neon_sign_cat").Place(930, 560).Turn(-8).Shimmering(0.5f, 3.1f)),
        Reward(
            "Lasers",
            Laser(Palette.Diamond, 60, -22, 6),
            Laser(Magenta, 60, -36, 8).Lavish(),
            Laser(Palette.Diamond, 1020, 22, 6),
            Laser(Magenta, 1020, 36, 8).Lavish()),
        Reward("Pixels", Pixels()));

    /// <summary>Half of the bars on the horizon, with the bass at the edge of the screen.</summary>
    private static Node Equaliser() => Group("Equaliser", Enumerable.Range(0, Bands).Select(band =>
        Picture("neon_bar")
            .Tint(Color.White.WithAlpha(0.45f))
            .Pivot(Anchors.Bottom)
            .Place((band + 0.5f) * BarSpacing, Horizon)
            .Bouncing(band)));

    /// <summary>
    /// Turned first, since Swaying swings about the angle it finds: a lean of -22 moves between -33
    /// and -11 degrees, about the foot on the horizon.
    /// </summary>
    private static Node Laser(Color color, float x, float lean, float seconds) =>
        Ray("neon_laser", color).Pivot(Anchors.Bottom).Place(x, Horizon).Turn(lean).Swaying(lean / 2, seconds);

    /// <summary>
    /// Direction 270 is straight down. New pixels come at 36 / 4 = 9 a second, by the longest
    /// lifetime.
    /// </summary>
    private static Node Pixels() => Drift("pixel", 36, new ParticleSystem
    {
        StartColor = (Palette.Diamond, Magenta),
        Alpha = 0.7f,
        Area = new Vector2(1080, 1400),
        Direction = 270,
        StartSpeed = (60, 180),
        StartSize = (16, 34),
        Lifetime = (2, 4),
    }).Place(540, 600);
}
