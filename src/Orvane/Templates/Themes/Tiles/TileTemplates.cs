/*
 * Builds the short tile, the bonus tile and the press mark, and holds the parts that the long tile
 * uses too. Each tile is a group of nodes from Tile, with a note component that is given its parts
 * through out variables once they are made. Effects come from Echo, a single swelling outline, and
 * Burst, which ties an echo to the theme's sparks so that the note needs to hold only one particle
 * system.
 */
using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

/// <summary>The tiles that scroll down the board, in the look of a <see cref="TileSet"/>.</summary>
internal static partial class TileTemplates
{
    private const float BonusHeight = 300;

    /// <summary>
    /// The search for ThemeSpriteChange starts at the face, where TileSet.Face attaches one only if
    /// the set changes colour.
    /// </summary>
    public static Node Plain(TileSet tiles) =>
        Tile(
            tiles.Face("tile").Out(out SpriteRenderer face),
            MissMark(tiles, "tile").Out(out SpriteRenderer miss),
            CentreMark().Out(out var centre),
            Burst("Touch", tiles, Echo(tiles.Rim("tile"), tiles.Glow, TileSet.Width, 1.3f), out var touch).At(TileSet.Centre))
        .With(new NoteBase
        {
            sprite = face,
            missSprite = miss,
            center = centre,
            touchParticleSystem = touch,
            spriteChange = face.Node.GetAllInChildren<ThemeSpriteChange>(),
        });

    /// <summary>A diamond in a bubble, the same in every theme.</summary>
    public static Node Bonus()
    {
        // Half the width and half of 300, so the middle is 150 above the lower edge.
        var middle = new Vector2(TileSet.Width, BonusHeight) / 2;
        // The collider is twice the middle in size and centred on it, so it covers the tile from
        // its lower-left corner to its full width and height. The data is filled in here with an
        // Empty type, so the note has some before a real tile is assigned.
        return Tile(
                Picture("Face", "bonus_bubble").At(middle).Out(out SpriteRenderer face),
                Picture("Diamond", "diamond").At(middle).Swaying(8, 1).Out(out var diamond),
                CentreMark().Out(out var centre),
                Echo("hold_ring", Palette.Diamond, 200, 1.8f).At(middle).Out(out ParticleSystem pop))
            .With(
                new BoxCollider { Size = 2 * middle, Offset = middle },
                new NoteBonus
                {
                    sprite = face,
                    objStar = diamond,
                    center = centre,
                    touchParticleSystem = pop,
                    data = new TileData { type = TileType.Empty },
                });
    }

    /// <summary>A ring of light for under a finger, in world units. It is dark until it is shown.</summary>
    public static Node PressMark(TileSet tiles)
    {
        const float seconds = 0.15f;
        // Made before the animator, whose states call back into it.
        var mark = new NoteTouchEffect();
        var ring = new SpriteRenderer { Sprite = Resources.Sprite("hold_ring"), Color = tiles.Glow, Enabled = false };
        // Hide runs the ring's alpha from 1 to 0 and only then tells the mark, so whatever the
        // mark does at the end comes after the fade.
        var animator = new Animator(
            new AnimationState("Show", seconds, Appear),
            new AnimationState("Hide", seconds, progress => ring.Alpha = 1 - progress, Ended: mark.OnAnimationHideComplete));
        // One switch picks between the two states, Show first and Hide second.
        animator.Switches[NoteTouchEffect.ShowSwitch] = ("Show", "Hide");
        return new Node("PressMark").Scale(WorldScale).With(ring, animator, mark).Sorted(Layers.SparkOrder);

        void Appear(float progress)
        {
            // This runs at every step of Show, not just the first, so OnAnimationShowStart must
            // bear being called repeatedly.
            mark.OnAnimationShowStart();
            ring.Alpha = progress;
        }
    }

    /// <summary>
    /// Lets a part be placed by a point such as Pad or TileSet.Centre; it passes both coordinates
    /// to the two-number At.
    /// </summary>
    public static Node At(this Node node, Vector2 point) => node.At(point.X, point.Y);

    private static Node Tile(params IEnumerable<Node> parts) => Group("Tile", parts).OnLayer(BoardLayer.Tile);

    private static Node CentreMark() => new Node("Centre").At(TileSet.Centre);

    /// <summary>
    /// Takes the rim of the same kind as the face, so the outline fits it, and stays inactive until
    /// the note is missed.
    /// </summary>
    private static Node MissMark(TileSet tiles, string kind) =>
        Picture("Miss", tiles.Rim(kind)).Pivot(Anchors.BottomLeft).Tint(Palette.Hard).Inactive();

    /// <summary>An outline that swells and fades.</summary>
    private static Node Echo(string sprite, Color color, float width, float growth) => new Node("Echo").With(new ParticleSystem
    {
        Sprite = Resources.Sprite(sprite),
        Color = color,
        Additive = true,
        SortingOrder = Layers.SparkOrder,
        MaxParticles = 1,
        Burst = 1,
        StartSpeed = 0,
        StartSize = width,
        EndScale = growth,
        Lifetime = 0.24f,
    });

    /// <summary>The theme's sparks, flung out along with an echo.</summary>
    private static Node Burst(string name, TileSet tiles, Node echo, out ParticleSystem sparks)
    {
        // Serves as both burst and maximum, so a whole burst of 14 has room at once.
        const int count = 14;
        sparks = Sparks(tiles);
        (sparks.Burst, sparks.MaxParticles, sparks.Area) = (count, count, new Vector2(140, 200));
        // The echo must carry a ParticleSystem, as every node from Echo does. As companion it goes
        // off with the sparks, and callers handle just the sparks.
        sparks.Companion = echo.Require<ParticleSystem>();
        return Group(name, echo).With(sparks);
    }

    /// <summary>
    /// The look that bursts and fountains have in common. It sets no rate, burst or maximum, so
    /// each caller adds its own to the new system it gets. A spark keeps its colour for half its
    /// life and then fades: one that lives 0.6 seconds starts fading at 0.3.
    /// </summary>
    private static ParticleSystem Sparks(TileSet tiles) => new()
    {
        Sprite = Resources.Sprite(tiles.Spark),
        StartColor = (tiles.Glow, tiles.SparkColor),
        ColorOverLife = new Gradient((0.5f, Color.White), (1, Color.White.WithAlpha(0))),
        SortingOrder = Layers.SparkOrder,
        StartSpeed = (700, 1800),
        StartSize = (40, 76),
        Lifetime = (0.35f, 0.6f),
        Spin = (-300, 300),
        EndScale = 0.4f,
        Drag = 5,
        Gravity = new Vector2(0, -900),
    };
}
