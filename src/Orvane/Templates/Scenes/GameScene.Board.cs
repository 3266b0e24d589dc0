using static Orvane.Game.GameController;

namespace Orvane.Templates;

// What every theme shares: the columns, the hit line and the light that a press gives them.
public static partial class GameScene
{
    private const float KeySize = 96;

    private static Node Background() =>
        new Node("Background").At(Middle.X, Middle.Y).OnLayer(BoardLayer.Background)
            .With(new BoxCollider { Size = new Vector2(BoardWidth, Metrics.ScreenHeight) });

    private static Node Lanes()
    {
        var thread = ColumnLight(atHitLine: 0.3f, atEnds: 0.11f);
        var dividers = Enumerable.Range(1, GamePlay.TILE_COLUMN - 1).Select(column =>
            Panel($"Divider{column}", thread, radius: 0).Size(4, Metrics.ScreenHeight).At(column * tileWidth, Middle.Y));
        return Group("Lanes", dividers).Sorted(Layers.LaneOrder);
    }

    private static Node HitLine() =>
        Group(
                "PerfectLine",
                Panel("Halo", Beam(0.2f), radius: 0).Size(BoardWidth, 72),
                Panel("Line", Color.White.WithAlpha(0.9f), radius: 0).Size(BoardWidth, 6))
            .At(Middle.X, HitLineY)
            .Sorted(Layers.HitLineOrder);

    private static Node TouchEffect()
    {
        var light = ColumnLight(atHitLine: 0.24f, atEnds: 0);
        var lanes = PerColumn(column => Panel($"Lane{column}", light, radius: 0)
            .Size(tileWidth, Metrics.ScreenHeight)
            .At(ColumnMiddle(column), Middle.Y)
            .Tint(Color.Clear)
            .With(new Afterglow()));
        return Group(
                "TouchLineEffect",
                Group("Lanes", lanes),
                Panel("Click", Beam(0.34f), radius: 0)
                    .Size(BoardWidth, 200)
                    .At(Middle.X, HitLineY)
                    .Tint(Color.Clear)
                    .Out(out Shape click),
                Dust().Out(out ParticleSystem dust))
            .Sorted(Layers.LaneOrder)
            .With(new EffectTouch
            {
                dust = dust,
                clickEffectSprite = click,
                lineRenderers = [.. lanes.Select(lane => lane.Require<Shape>())],
            });
    }

    private static Node Dust() => new Node("Dust").At(Middle.X, HitLineY).With(new ParticleSystem
    {
        Sprite = Resources.Sprite("sparkle"),
        Burst = 7,
        Area = new Vector2(BoardWidth, 24),
        Direction = (70, 110),
        StartSpeed = (120, 420),
        Drag = 2.5f,
        StartSize = (18, 44),
        Lifetime = (0.4f, 0.8f),
        EndScale = 0.3f,
        StartColor = (Palette.Star, Color.White),
    });

    // On the guide's layer, so that its mask does not dim them for the player who needs them most.
    private static Node Keys() =>
        Group("Keys", PerColumn(column => KeyCap(ColumnKeys[column]).At(ColumnMiddle(column), -KeySize * 0.75f)))
            .OnLayer(BoardLayer.GameGuide)
            .With(new CanvasGroup(), new KeyHints());

    private static Node KeyCap(Key key) =>
        Panel($"{key}", Palette.Well, radius: 22).Size(KeySize).Add(
            Panel("Top", Palette.Control, radius: 22).Rimmed(0.5f).Stretch(bottom: 10).Add(
                PlainText("Letter", $"{key}", Metrics.TitleText).Bold().Stretch()));

    /// <summary>Light down the whole screen, of two strengths.</summary>
    private static Gradient ColumnLight(float atHitLine, float atEnds) => new(
        (0, Color.White.WithAlpha(atEnds)),
        ((TopY - HitLineY) / Metrics.ScreenHeight, Color.White.WithAlpha(atHitLine)),
        (1, Color.White.WithAlpha(atEnds)));

    /// <summary>Light that is strongest along its middle.</summary>
    private static Gradient Beam(float strength) =>
        new((0, Color.White.WithAlpha(0)), (0.5f, Color.White.WithAlpha(strength)), (1, Color.White.WithAlpha(0)));
}
