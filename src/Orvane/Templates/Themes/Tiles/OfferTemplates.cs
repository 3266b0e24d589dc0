using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

/// <summary>The tiles that stand still and wait for a tap: a theme's plain face with a badge on it.</summary>
internal static class OfferTemplates
{
    private const float BadgeSize = 212;

    /// <summary>How much larger the start tile's badge beats, so that the player sees where to begin.</summary>
    private const float Pulse = 0.04f;

    /// <summary>Lights the sprite clockwise from the top, as far as the arc, and leaves a faint track beyond.</summary>
    private const string RingShader = $$"""
        uniform shader {{Material.MainTexture}};
        uniform half4 {{Material.Tint}};
        uniform float {{NoteRevive.ArcParameter}};

        half4 main(float2 p) {
            float angle = mod(degrees(atan(p.x - 0.5, 0.5 - p.y)), 360);
            return {{Material.MainTexture}}.eval(p) * (angle < {{NoteRevive.ArcParameter}} ? {{Material.Tint}} : half4(0.2));
        }
        """;

    public static Node Start(TileSet tiles) =>
        Offer(
            tiles.Face("tile").Out(out SpriteRenderer face),
            Badge(
                Group("Start", Icon("Icon", "icon_play", 96).At(0, 32), Caption("tile_start")).Out(out var start),
                Group("Advert", Icon("Icon", "icon_video", 96).At(0, 32), Caption("unlock")).Out(out var advert))
            .Looping(1.2f, (badge, progress) => badge.SetScale(1 + Pulse * Wave(progress))))
        .With(new NoteStart { sprite = face, textStart = start, imageAdIcon = advert });

    public static Node Revive(TileSet tiles) =>
        Offer(
            tiles.Face("tile"),
            Badge(
                CountdownRing().Out(out Image ring),
                Icon("Icon", "icon_video", 96).At(0, 32),
                Caption("tile_revive"))
            // Its ring is a disc, so it stays one; its words take what room the disc has.
            .Set<PlateLayout>(plate => (plate.MaxWidth, plate.MinRadius) = (BadgeSize, BadgeSize / 2)))
        .With(new NoteRevive { radialRenderer = ring });

    private static Node Offer(params IEnumerable<Node> parts) =>
        Group("Offer", parts)
            .With(new BoxCollider { Size = 2 * TileSet.Centre, Offset = TileSet.Centre })
            .OnLayer(BoardLayer.Tile)
            .Sorted(Layers.OfferOrder);

    /// <summary>A disc that grows with its words, so that a long one keeps its size; it stays inside the tile as it beats.</summary>
    private static Node Badge(params IEnumerable<Node> parts) =>
        Panel("Badge", Palette.Dialog, Shape.Round)
            .Rimmed(0.9f)
            .Size(BadgeSize)
            .At(TileSet.Centre)
            .Add(parts)
            .With(new PlateLayout { MaxWidth = TileSet.Width / (1 + Pulse) });

    private static Node CountdownRing() =>
        Icon("Ring", "hold_ring", BadgeSize).Tint(Palette.Rose).Set<Image>(ring => ring.Material = new Material(RingShader));

    private static Node Caption(string key) => Text("Caption", key, 38).Bold().Size(148, 54).At(0, -38);
}
