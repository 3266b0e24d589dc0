namespace Orvane.Templates;

/// <summary>The words that themes are written in. Scenery is placed as it is drawn: from the top left, y downwards.</summary>
internal static class Scenery
{
    /// <summary>World units for each unit of a theme.</summary>
    public const float WorldScale = 0.01f;

    private const float RevealSeconds = 1.2f;

    /// <summary>The low tier keeps one in so many of the particles that drift about.</summary>
    private const int LowTierThinning = 3;

    /// <summary>A sprite at its own size, about its centre.</summary>
    public static Node Picture(string sprite) => Picture(sprite, sprite);

    public static Node Picture(string name, string sprite) =>
        new Node(name).With(new SpriteRenderer { Sprite = Resources.Sprite(sprite) });

    /// <summary>A sprite that is not on show at set-up, rasterised now so that no frame of play pays for it.</summary>
    public static Sprite Prepared(string name)
    {
        var sprite = Resources.Sprite(name)!;
        sprite.Prepare();
        return sprite;
    }

    /// <summary>The sprites of one name that are numbered from 1, one for each colour step.</summary>
    public static List<Sprite?> SpritesByStep(string name) =>
        [.. Enumerable.Range(1, ThemeManager.ColorSteps).Select(step => Resources.Sprite($"{name}_{step}"))];

    /// <summary>A part of the scene that was drawn in place, with its top left corner at this point.</summary>
    public static Node Cutout(string sprite, float left, float top) => Picture(sprite).Pivot(Anchors.TopLeft).Place(left, top);

    /// <summary>A soft light that adds to what is behind it.</summary>
    public static Node Light(string name, Color color, float width, float height) =>
        Ray("glow", color).Named(name).Set<SpriteRenderer>(light => light.Size = new Vector2(width, height));

    /// <summary>A white sprite as light of some colour.</summary>
    public static Node Ray(string sprite, Color color) =>
        Picture(sprite).Tint(color).Set<Renderer>(light => light.Additive = true);

    public static Node Place(this Node node, float x, float y) => node.At(x - Screen.Width / 2, Screen.Height / 2 - y);

    /// <summary>Turns the node over, left for right, about its pivot.</summary>
    public static Node Mirrored(this Node node)
    {
        node.LocalScale *= new Vector3(-1, 1, 1);
        return node;
    }

    /// <summary>Particles that are always about, so many at a time.</summary>
    public static Node Drift(string sprite, int count, ParticleSystem particles)
    {
        particles.Sprite = Resources.Sprite(sprite);
        (particles.MaxParticles, particles.Rate) = (count, count / particles.Lifetime.Max);
        (particles.PlaysOnEnable, particles.Prewarms) = (true, true);
        var clear = Color.White.WithAlpha(0);
        particles.ColorOverLife = new Gradient((0, clear), (0.2f, Color.White), (0.7f, Color.White), (1, clear));
        var thinning = new PerformanceAdapter { LowActived = true, MaxParticle = count / LowTierThinning };
        return new Node(sprite).With(thinning, particles);
    }

    /// <summary>Poses the node for ever, with a progress from 0 to 1.</summary>
    public static Node Looping(this Node node, float seconds, Action<Node, float> pose)
    {
        var loop = new AnimationState("Loop", seconds, progress => pose(node, progress), Loops: true);
        return node.With(new Animator(loop) { PlaysOnEnable = true });
    }

    /// <summary>Swings to either side of the angle that the node has now.</summary>
    public static Node Swaying(this Node node, float degrees, float seconds)
    {
        float rest = node.Angle;
        return node.Looping(seconds, (self, progress) => self.Angle = rest + degrees * Wave(progress));
    }

    /// <summary>Dims to a share of its strength and comes back.</summary>
    public static Node Shimmering(this Node node, float lowest, float seconds)
    {
        var group = node.Attach(new CanvasGroup());
        return node.Looping(seconds, (_, progress) => group.Alpha = float.Lerp(lowest, 1, (1 + Wave(progress)) / 2));
    }

    /// <summary>Leaves the node out on the low performance tier.</summary>
    public static Node Lavish(this Node node) => node.With(new PerformanceAdapter());

    /// <summary>Tints a picture by the colour step, beginning with the one in force.</summary>
    public static Node TintedByStep(this Node picture, params List<Color> colors) =>
        picture.Tint(colors[ThemeManager.UsedThemeColor % colors.Count]).With(new ThemeColorChange { colors = colors });

    /// <summary>What a star adds to the scene. It is hidden until then, and fades in.</summary>
    public static Node Reward(string name, params IEnumerable<Node> children)
    {
        var group = new CanvasGroup();
        var reveal = new AnimationState("Reveal", RevealSeconds, progress => group.Alpha = Ease.OutQuad.At(progress));
        return Group(name, children).With(group, new Animator(reveal) { PlaysOnEnable = true }).Inactive();
    }

    /// <summary>One period of a sine, for a progress from 0 to 1.</summary>
    public static float Wave(float progress) => MathF.Sin(progress * MathF.Tau);
}
