namespace Orvane.Templates;

// What makes a prize look like one.
public static partial class Kit
{
    private const float RaysTurnSeconds = 48;

    /// <summary>Beams that turn slowly behind a prize.</summary>
    public static Node Rays(Color color, float size) =>
        Icon("Rays", "rays", size).Tint(color).Looping(RaysTurnSeconds, (rays, progress) => rays.Angle = -360 * progress);

    /// <summary>Glints that come and go in an area, so many a second.</summary>
    public static Node Twinkles(float width, float height, float rate) => new Node("Twinkles").With(new ParticleSystem
    {
        Sprite = Resources.Sprite("sparkle"),
        Rate = rate,
        PlaysOnEnable = true,
        Prewarms = true,
        Area = new Vector2(width, height),
        Direction = 90,
        StartSpeed = (10, 30),
        Lifetime = (1.2f, 2.2f),
        StartSize = (16, 44),
        StartColor = (Palette.Star, Color.White),
        ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.4f, Color.White), (1, Color.White.WithAlpha(0))),
    });

    /// <summary>A burst of glints, each time that its <see cref="ParticleSystem"/> is played.</summary>
    public static Node Sparks() => new Node("Sparks").With(new ParticleSystem
    {
        Sprite = Resources.Sprite("sparkle"),
        Burst = 14,
        StartSpeed = (360, 760),
        Drag = 4,
        Lifetime = (0.5f, 0.9f),
        StartSize = (28, 60),
        EndScale = 0.3f,
        StartColor = (Palette.Star, Color.White),
    });

    /// <summary>Floats above and below the place that the node has now.</summary>
    public static Node Bobbing(this Node node, float height, float seconds)
    {
        var rest = node.AnchoredPosition;
        return node.Looping(seconds, (self, progress) => self.At(rest.X, rest.Y + height * Scenery.Wave(progress)));
    }
}
