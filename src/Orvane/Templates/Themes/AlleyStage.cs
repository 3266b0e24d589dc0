/*
 * Builds the concert stage of theme 4. Build gives ThemeFrame a scene that shows from the start,
 * with a footlight and four pulsing speakers, and three Reward groups that stay hidden until their
 * star. Beam, Crowd and Flare make the moving parts of those groups.
 */
using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

/// <summary>A gig with speakers that thump. The lights come on, then the band and its crowd, then the sparks.</summary>
internal static class AlleyStage
{
    private static readonly TileSet Tiles = new("stage", Palette.Star, "bolt", Color.White);

    [Template("Themes/theme_4")]
    public static Node Build() => ThemeFrame.Build(
        new ThemeRock(),
        Tiles,
        Group(
            "Stage",
            Picture("stage_backdrop"),
            Light("Footlight", Palette.Rose.WithAlpha(0.3f), 560, 360).Place(540, 1580).Pulsing(0.5f),
            Speaker(119, 1326),
            Speaker(119, 1550),
            Speaker(961, 1326),
            Speaker(961, 1550)),
        Reward("Lights", Beam(Palette.Amber, 166, 14), Beam(Palette.Rose, 914, -14)),
        Reward("Band", Cutout("stage_bassist", 880, 980), Cutout("stage_drummer", 740, 1490), Crowd()),
        Reward("Sparks", Flare(250), Flare(830)));

    private static Node Speaker(float x, float y) => Picture("stage_speaker").Place(x, y).Pulsing(0.22f);

    /// <summary>
    /// Turn must come before Swaying, which takes the angle it finds as its middle. A lean of 14
    /// swings between 7 and 21 degrees about the top end, and -14 mirrors it.
    /// </summary>
    private static Node Beam(Color color, float x, float lean) =>
        Ray("stage_beam", color).Pivot(Anchors.Top).Place(x, 424).Turn(lean).Swaying(lean / 2, 5);

    /// <summary>
    /// The loop moves the group, because its At would overwrite the place of the cutout itself.
    /// </summary>
    private static Node Crowd() =>
        Group("Crowd", Cutout("stage_crowd", 0, 1700)).Looping(0.9f, (crowd, progress) => crowd.At(0, 8 * Wave(progress)));

    /// <summary>
    /// With gravity at 900, sparks stop rising after 0.67 to 1.06 seconds, close to their
    /// lifetimes.
    /// </summary>
    private static Node Flare(float x) => Drift("sparkle", 24, new ParticleSystem
    {
        StartColor = (Palette.Amber, Palette.Star),
        Additive = true,
        Direction = (82, 98),
        StartSpeed = (600, 950),
        Gravity = new Vector2(0, -900),
        StartSize = (22, 44),
        Lifetime = (0.7f, 1.1f),
    }).Place(x, 1700);
}
