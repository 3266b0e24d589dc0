/*
 * Builds the pond of theme 3 from a backdrop with fireflies and three hidden rewards, two of which
 * bring more fireflies. With all the rewards showing, 12 + 12 + 18 = 42 fireflies are about at
 * most.
 */
using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

/// <summary>A pond under the willows. The lotuses open, the lights come out, and the carp rise.</summary>
internal static class FireflyPond
{
    private static readonly TileSet Tiles = new("pond", Color.Hex(0xB8FFD8), "petal", Color.Hex(0xFF8FB8));

    [Template("Themes/theme_3")]
    public static Node Build() => ThemeFrame.Build(
        new ThemeNormal(),
        Tiles,
        Group("Pond", Picture("pond_backdrop"), Fireflies(12)),
        Reward("Lotuses", Cutout("pond_lotuses", 0, 1300), Fireflies(12)),
        Reward("Lights", Cutout("pond_lights", 0, 940).Shimmering(0.75f, 3), Fireflies(18)),
        Reward("Carp", Carp(0).Place(540, 1500), Carp(0.5f).Place(540, 1500)));

    private static Node Fireflies(int count) => Drift("mote", count, new ParticleSystem
    {
        StartColor = (Color.Hex(0xC8FF6B), Palette.Star),
        Additive = true,
        Area = new Vector2(1080, 1300),
        StartSpeed = (12, 44),
        StartSize = (16, 34),
        Lifetime = (2, 5),
    }).Place(540, 1150);

    /// <summary>Swims a circle that is flattened as the water is.</summary>
    private static Node Carp(float lead)
    {
        // Sits 190 units off the centre of its parent, so that turning the parent carries it round
        // a circle.
        var fish = Picture("pond_koi").Tint(Color.White.WithAlpha(0.7f)).At(0, -190);
        var water = Group("Carp", Group("Round", fish).Looping(12, (round, progress) => round.Angle = 360 * (progress + lead)));
        // The scale belongs on the node outside the turning one, which makes the path a level
        // ellipse, 190 by 95. A lead of 0.5 puts a carp 180 degrees ahead, opposite the other.
        water.LocalScale = new Vector3(1, 0.5f, 1);
        return water;
    }
}
