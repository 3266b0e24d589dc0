/*
 * Builds the festival street of theme 1: a backdrop with embers, then windows, lanterns and
 * fireworks as hidden rewards. Embers and SkyLanterns differ in their particle settings and share
 * Drift for the fading, the rate and the low tier's limit.
 */
using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

/// <summary>A street on festival night. The windows light up, then the lanterns, then the sky.</summary>
internal static class LanternStreet
{
    private static readonly TileSet Tiles = new("lantern", Color.Hex(0xFFD873), "sparkle", Palette.Rose);

    /// <summary>
    /// The second window cutout has its top left corner at x = 1080 and is mirrored about it, so it
    /// reaches back to the left from there.
    /// </summary>
    [Template("Themes/theme_1")]
    public static Node Build() => ThemeFrame.Build(
        new ThemeNormal(),
        Tiles,
        Group("Street", Picture("lantern_backdrop"), Embers()),
        Reward("Windows", Cutout("lantern_windows", 0, 780), Cutout("lantern_windows", 1080, 780).Mirrored()),
        Reward("Lanterns", Cutout("lantern_strings", 0, 1000), Cutout("lantern_friend", 590, 1660), SkyLanterns()),
        Reward("Fireworks", Cutout("lantern_fireworks", 0, 300).Shimmering(0.35f, 1.6f)));

    private static Node Embers() => Drift("mote", 14, new ParticleSystem
    {
        StartColor = (Palette.Amber, Palette.Star),
        Alpha = 0.7f,
        Area = new Vector2(1080, 700),
        Direction = (70, 110),
        StartSpeed = (20, 50),
        StartSize = (10, 20),
        Lifetime = (4, 7),
    }).Place(540, 1400);

    /// <summary>
    /// Directions are degrees with 90 straight up, so these rise with a slight slant. The fastest
    /// and longest lived climb 60 * 12 = 720 units.
    /// </summary>
    private static Node SkyLanterns() => Drift("lantern_floating", 14, new ParticleSystem
    {
        Alpha = 0.75f,
        Area = new Vector2(1000, 600),
        Direction = (80, 96),
        StartSpeed = (30, 60),
        StartSize = (40, 76),
        EndScale = 0.6f,
        Lifetime = (8, 12),
    }).Place(540, 760);
}
