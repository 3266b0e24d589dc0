/*
 * Builds the rooftops of theme 2, whose colours follow the colour step. The backdrop, the moon and
 * the stars carry their own change components, with one tint, sprite or pair of colours for a
 * step. The rewards add windows, friends and an aurora.
 */
using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

/// <summary>Cats on the roofs. With each change of colour the sky turns and the moon waxes.</summary>
internal static class MoonlitRoofs
{
    /// <summary>
    /// A ratio of 0 shows the main texture and 1 the second. The texture names come from the
    /// constants of the classes that own them, while _Ratio is written out, so a new name for it
    /// must also be used where the ratio is set.
    /// </summary>
    private const string CrossFadeShader = $$"""
        uniform shader {{Material.MainTexture}};
        uniform shader {{ThemeSliderChange.SecondTexture}};
        uniform float _Ratio;

        half4 main(float2 p) {
            return mix({{Material.MainTexture}}.eval(p), {{ThemeSliderChange.SecondTexture}}.eval(p), _Ratio);
        }
        """;

    /// <summary>
    /// Centred on (540, 500) by Stars, this covers y from 0 to 1000.
    /// </summary>
    private static readonly Vector2 Sky = new(1080, 1000);

    private static readonly TileSet Tiles =
        new("roof", Color.Hex(0xCFE6FF), "confetti_star", Palette.Star) { ChangesColor = true };

    [Template("Themes/theme_2")]
    public static Node Build() => ThemeFrame.Build(
        new ThemeColor(),
        Tiles,
        Group(
            "Roofs",
            Picture("roof_backdrop").TintedByStep(Color.Hex(0x7088FF), Color.Hex(0x48B4D8), Color.Hex(0xD070E8)),
            Stars("mote", 40, (8, 18)),
            Moon().Place(720, 820),
            Cutout("roof_cat", 140, 1500)),
        Reward("Windows", Cutout("roof_windows", 0, 1280), Stars("sparkle", 12, (24, 44))),
        Reward("Company", Cutout("roof_friends", 690, 1390), Cutout("roof_constellation", 70, 460).Shimmering(0.55f, 4)),
        Reward("Aurora", Cutout("roof_aurora", 0, 760).Shimmering(0.6f, 5)));

    /// <summary>
    /// Starts with the sprite of step 1, which is also the first in the list.
    /// </summary>
    private static Node Moon() =>
        Picture("Moon", "roof_moon_1")
            .Set<Image>(moon => moon.Material = new Material(CrossFadeShader))
            .With(new ThemeSliderChange { sprites = SpritesByStep("roof_moon") });

    /// <summary>
    /// With no speed the stars stay where they appear, and only Drift's fade makes them come and
    /// go.
    /// </summary>
    private static Node Stars(string sprite, int count, Between size) =>
        Drift(sprite, count, new ParticleSystem { Area = Sky, StartSpeed = 0, StartSize = size, Lifetime = (3, 6) })
            .With(new ThemeParticleColorChange
            {
                colors = [(Color.White, Palette.Diamond), (Color.White, Palette.Easy), (Color.White, Palette.Rose)],
            })
            .Place(540, 500);
}
