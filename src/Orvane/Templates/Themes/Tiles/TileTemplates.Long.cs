/*
 * Builds a theme's long tile, the one that is held, as a group of nodes with one NoteLong on top.
 * LongTile makes the parts in turn, catches their components in out variables and then hands them
 * to the NoteLong, which has to come after them for that reason. The helpers below make the hold
 * pulse, the fountain and the score, while Tile, Burst, Echo and Sparks are shared with the rest
 * of the class.
 */
using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

internal static partial class TileTemplates
{
    private const int ScoreSlots = 4;
    /// <summary>
    /// Slot i stands at 58 * (i + 1), so the four slots stand at 58, 116, 174 and 232.
    /// </summary>
    private const float ScoreSpacing = 58;

    /// <summary>Every long face keeps its head and its pad within these edges, and is plain in between.</summary>
    private static readonly Slices LongSlices = new(Left: 0, Top: 220, Right: 0, Bottom: 230);

    /// <summary>The middle of the pad that is held.</summary>
    private static readonly Vector2 Pad = new(TileSet.Width / 2, 140);

    /// <summary>
    /// What belongs to holding is centred on Pad, but the finish burst stands at TileSet.Centre and
    /// swells from the rim of the short tile, not of the long one.
    /// </summary>
    public static Node LongTile(TileSet tiles) =>
        Tile(
            Light("Halo", tiles.Glow, 520, 520).At(Pad).Sorted(Layers.LaneOrder).Out(out SpriteRenderer halo),
            tiles.Face("long").Sliced().Out(out SpriteRenderer face),
            MissMark(tiles, "long").Sliced().Out(out SpriteRenderer miss),
            Picture("Lit", tiles.Rim("long")).Pivot(Anchors.BottomLeft).Sliced().Out(out SpriteRenderer lit),
            HoldPulse().At(Pad).Out(out Animator pulse),
            Fountain(tiles).At(Pad).Out(out var fountain),
            CentreMark().Out(out var centre),
            Echo("hold_ring", Color.White, 200, 2.2f).At(Pad).Out(out ParticleSystem touch),
            Burst("Finish", tiles, Echo(tiles.Rim("tile"), tiles.Glow, TileSet.Width, 1.45f), out var finish).At(TileSet.Centre),
            ScoreLabel().Out(out NumericSprite score))
        .With(new NoteLong
        {
            sprite = face,
            missSprite = miss,
            bgSpriteEdges = [lit, miss],
            objActive = lit.Node,
            holdObject = fountain,
            spriteHold = halo,
            blinkEffect = pulse,
            center = centre,
            touchParticleSystem = touch,
            finishParticleSystem = finish,
            lbScoreLabel = score,
            spriteChange = face.Node.GetAllInChildren<ThemeSpriteChange>(),
        });

    /// <summary>
    /// Face, miss mark and lit rim must go through the same slices, or their outlines would no
    /// longer meet when the tile is stretched.
    /// </summary>
    private static Node Sliced(this Node picture) => picture.Set<Image>(image => image.Slices = LongSlices);

    /// <summary>A ring that keeps spreading from the pad.</summary>
    private static Node HoldPulse() =>
        Picture("Pulse", "hold_ring").Out(out SpriteRenderer ring).Looping(0.35f, (node, progress) =>
        {
            // The ring grows from 0.8 to 1.4 of its size while it fades to nothing, so the jump
            // back to the small ring happens unseen.
            node.SetScale(0.8f + 0.6f * progress);
            ring.Alpha = 1 - progress;
        });

    /// <summary>Sparks that pour from the pad for as long as it is held.</summary>
    private static Node Fountain(TileSet tiles)
    {
        // Sparks returns a new system on each call, so these settings leave the finish burst
        // alone.
        var sparks = Sparks(tiles);
        (sparks.Rate, sparks.MaxParticles, sparks.PlaysOnEnable) = (30, 18, true);
        // It starts inactive, and since it plays on enable, activating the node is enough to start
        // the sparks.
        return new Node("Fountain").With(sparks).Inactive();
    }

    private static Node ScoreLabel()
    {
        List<SpriteRenderer> slots = [.. Enumerable.Range(0, ScoreSlots).Select(_ => new SpriteRenderer())];
        // The plus sign comes first, so the glyph of digit d is at index d + 1: 0 is at 1 and 9 is
        // at 10.
        List<Sprite> glyphs = [.. "+0123456789".Select(glyph => Prepared($"{glyph}_glyph"))];
        return Group("Score", slots.Select((slot, i) => new Node("Glyph").With(slot).At(ScoreSpacing * (i + 1), 0)))
            .With(new NumericSprite { spriteObjects = slots, sprites = glyphs })
            .Sorted(Layers.SparkOrder);
    }
}
