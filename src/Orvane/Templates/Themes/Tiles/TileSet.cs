namespace Orvane.Templates;

/// <summary>How a theme's tiles look.</summary>
/// <param name="Prefix">Names the sprites: "_tile" and "_long", and the white outline of each, with "_rim" added.</param>
/// <param name="Glow">The light that a pressed tile gives off.</param>
/// <param name="Spark">The sprite that a pressed tile scatters, in colours from the glow to the spark colour.</param>
internal sealed record TileSet(string Prefix, Color Glow, string Spark, Color SparkColor)
{
    public const float Width = GameController.tileWidth;
    public const float Height = NoteBase.BASE_HEIGHT;

    public static Vector2 Centre => new(Width / 2, Height / 2);

    /// <summary>The faces come in one sprite for each colour step, numbered from 1.</summary>
    public bool ChangesColor { get; init; }

    /// <summary>A face that stands on its lower-left corner, as the tile does.</summary>
    /// <param name="kind">"tile" or "long".</param>
    public Node Face(string kind)
    {
        string name = $"{Prefix}_{kind}";
        if (!ChangesColor)
            return Scenery.Picture("Face", name).Pivot(Anchors.BottomLeft);

        return Scenery.Picture("Face", $"{name}_1")
            .Pivot(Anchors.BottomLeft)
            .With(new ThemeSpriteChange { sprites = Scenery.SpritesByStep(name) });
    }

    public string Rim(string kind) => $"{Prefix}_{kind}_rim";
}
