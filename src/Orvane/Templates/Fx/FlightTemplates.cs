/*
 * Builds the one tree that holds everything needed for rewards in flight: a camera of its own, a
 * flying icon, a curving icon, a floating text and three particle bursts. ParticlesManager
 * assembles them and hands the same instances to the manager component. InFlight gives each moving
 * part the layer and scale that go with that camera.
 */
namespace Orvane.Templates;

/// <summary>The rewards that fly across the screen, over every window.</summary>
public static class FlightTemplates
{
    private const float IconSize = 96;
    private const int BurstCount = 3;

    /// <summary>Lets what stands in the world be sized in design units.</summary>
    private const float WorldScale = 0.01f;

    public static Node ParticlesManager()
    {
        // The array is needed because the bursts are used twice, as children and as the manager's
        // buffer. A lazy sequence would run Burst again for the second use, and the manager would
        // hold particle systems that are not in the tree.
        var bursts = Enumerable.Range(0, BurstCount).Select(_ => Burst()).ToArray();
        // The child list is evaluated before the manager is created, so the Out variables are
        // already filled when its properties are set.
        return Group(
                "ParticlesManager",
                [
                    new Node("ParticleCamera")
                        .With(new Camera { Depth = Layers.FlightCameraDepth, CullingMask = Layers.FlightMask })
                        .Out(out Camera camera),
                    new Template(FlyingIcon).Build().Out(out SpriteParticleAnim icon),
                    new Template(CurveIcon).Build().Out(out SpriteCurveAnim curveIcon),
                    new Template(FloatingText).Build().Out(out ParticlesText text),
                    .. bursts,
                ])
            .With(new ParticlesManager
            {
                particleCamera = camera,
                firstSpriteParticle = icon,
                firstSpriteCurveParticle = curveIcon,
                firstParticlesText = text,
                particlesBuffer = [.. bursts.Select(burst => burst.Require<ParticleSystem>())],
            });
    }

    private static Node FlyingIcon() =>
        Group("SpriteParticle", Picture("diamond"), Picture("star"), Picture("crown")).With(new SpriteParticleAnim()).InFlight();

    private static Node CurveIcon() => Group("SpriteCurveParticle", Picture("diamond")).With(new SpriteCurveAnim()).InFlight();

    private static Node FloatingText() =>
        PlainText("ParticlesText", size: Metrics.TitleText).Bold().Shadowed().Out(out Label label)
            .With(new ParticlesText { text = label }).InFlight();

    /// <summary>
    /// Each particle shrinks to nothing within its 0.4 to 0.8 seconds, as EndScale is 0, so none
    /// vanishes at full size.
    /// </summary>
    private static Node Burst() =>
        new Node("Burst").InFlight().With(new ParticleSystem
        {
            Sprite = Resources.Sprite("sparkle"),
            Burst = 64,
            UsesRealTime = true,
            StartSpeed = (300, 900),
            StartSize = (32, 64),
            Lifetime = (0.4f, 0.8f),
            EndScale = 0,
            Drag = 3,
        });

    private static Node Picture(string sprite) =>
        new Node(sprite)
            .With(new SpriteRenderer { Sprite = Resources.Sprite(sprite), Size = new Vector2(IconSize), Detail = 1.5f });

    /// <summary>
    /// A node that skips this keeps its design size in the world: a 96-unit icon should measure 96
    /// × 0.01 = 0.96 there. The scale belongs on the root of a part only, since children inherit it
    /// and would be shrunk twice.
    /// </summary>
    private static Node InFlight(this Node node) => node.Scale(WorldScale).OnLayer(Layers.Flight);
}
