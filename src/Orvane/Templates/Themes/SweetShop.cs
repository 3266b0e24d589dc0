/*
 * Builds the sweet shop of theme 6, where the backdrop, awning and lollipops take their tint from
 * the colour step by way of Flavoured. Jars, cakes and a shower of sweets are the three hidden
 * rewards. The shower changes its sprites with the step, not its tint.
 */
using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

/// <summary>A sweet shop that changes flavour with the colour step. Jars fill, cakes come out, and it rains sweets.</summary>
internal static class SweetShop
{
    private static readonly Color Strawberry = Color.Hex(0xFF98E0);
    private static readonly Color Blueberry = Color.Hex(0x98A8FF);
    private static readonly Color Caramel = Color.Hex(0xFFB088);

    private static readonly TileSet Tiles =
        new("sweet", Color.Hex(0xFFC8E0), "confetti_strip", Palette.Diamond) { ChangesColor = true };

    [Template("Themes/theme_6")]
    public static Node Build() => ThemeFrame.Build(
        new ThemePop(),
        Tiles,
        Group(
            "Shop",
            Picture("sweet_backdrop").Flavoured(),
            Cutout("sweet_awning", 0, 0).Flavoured(),
            Lollipop(-10).Place(110, 1720),
            Lollipop(10).Place(970, 1720),
            Cutout("sweet_counter", 0, 1490)),
        Reward("Jars", Cutout("sweet_jars", 0, 530), Cutout("sweet_jars", 830, 530)),
        Reward("Party", Cutout("sweet_cakes", 380, 1520), Cutout("sweet_bunting", 0, 390)),
        Reward("Shower", Sweets()));

    /// <summary>
    /// The order of the colours is the order of the steps, and the step in use wraps round by
    /// remainder: 4 % 3 = 1 gives Blueberry.
    /// </summary>
    private static Node Flavoured(this Node picture) => picture.TintedByStep(Strawberry, Blueberry, Caramel);

    /// <summary>Stands on its stick. Over the sweet lies a second one that swells with the song.</summary>
    private static Node Lollipop(float lean)
    {
        // The stick stands on the group's origin, so its top and the centre of both sweets lie 210
        // above it, and the whole turns about the foot. The second sweet keeps its 0.8 scale on
        // the picture and has its pulse on the group around it, so the two don't act on one node.
        const float stick = 210;
        return Group(
                "Lollipop",
                Panel("Stick", Palette.QuietText, Shape.Round).Size(12, stick).Pivot(Anchors.Bottom),
                Picture("sweet_lollipop").Flavoured().At(0, stick).Scale(0.8f),
                Group("Beat", Picture("sweet_lollipop").Flavoured().Scale(0.8f)).At(0, stick).Pulsing(0.3f))
            .Turn(-lean);
    }

    /// <summary>
    /// The first of the three sprites is the one that Drift starts with. Directions from 260 to 280
    /// spread 10 degrees to either side of straight down, and a sweet travels between 90 * 3 = 270
    /// and 200 * 5 = 1000 units.
    /// </summary>
    private static Node Sweets() =>
        Drift("sweet_wrapped", 30, new ParticleSystem
        {
            StartColor = (Palette.Rose, Palette.Star),
            Alpha = 0.75f,
            Area = new Vector2(1080, 1200),
            Direction = (260, 280),
            StartSpeed = (90, 200),
            StartSize = (32, 56),
            Spin = (-120, 120),
            Lifetime = (3, 5),
        })
        .With(new ThemeParticleSpriteChange
        {
            sprites = [Resources.Sprite("sweet_wrapped"), Resources.Sprite("confetti_star"), Resources.Sprite("confetti_curl")],
        })
        .Place(540, 600);
}
