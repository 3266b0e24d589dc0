/*
 * Supplies the moving parts of the results: a hopping cat and four showers of confetti. Looping
 * wraps a pose function in an endless animation that starts when its node is enabled, and Confetti
 * groups one Shower for each sprite.
 */
namespace Orvane.Templates;

// What makes the results a celebration.
public static partial class ResultTemplates
{
    private static Node Mascot()
    {
        var cat = Icon("Cat", "mascot_cheering").Size(160, 192);
        return Group("Mascot", cat).Looping(1.2f, progress =>
        {
            // One loop holds two hops. At a quarter the cat is 10 up and turned by 4, at three
            // quarters 10 up and turned by -4. The sine is zero at both ends, so the loop repeats
            // without a jump.
            float sway = MathF.Sin(2 * MathF.PI * progress);
            cat.At(0, 10 * MathF.Abs(sway)).Turn(4 * sway);
        });
    }

    private static Node Looping(this Node node, float seconds, Action<float> pose) =>
        node.With(new Animator(new AnimationState("Loop", seconds, pose, Loops: true)) { PlaysOnEnable = true });

    private static Node Confetti() =>
        Group(
                "Confetti",
                Shower("confetti_strip", Palette.Rose),
                Shower("confetti_curl", Palette.Diamond),
                Shower("confetti_dot", Palette.Easy),
                Shower("confetti_star", Palette.Star))
            .Pin(Anchors.Top, 0, -348);

    /// <summary>
    /// The burst of 24 plus 40 a second reaches the cap of 48 after 0.6 seconds, well before the
    /// first pieces expire at 2.2.
    /// </summary>
    private static Node Shower(string sprite, Color color) => new Node(sprite).With(new ParticleSystem
    {
        Sprite = Resources.Sprite(sprite),
        MaxParticles = 48,
        Burst = 24,
        Rate = 40,
        PlaysOnEnable = true,
        Area = new Vector2(480, 80),
        Direction = (10, 170),
        StartSpeed = (500, 1500),
        Gravity = new Vector2(0, -900),
        Drag = 2,
        Lifetime = (2.2f, 3.4f),
        StartSize = (26, 44),
        Spin = (-420, 420),
        StartColor = (color, color),
        ColorOverLife = new Gradient((0.75f, Color.White), (1, Color.White.WithAlpha(0))),
    });
}
