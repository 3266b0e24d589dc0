using SkiaSharp;

namespace Orvane.Engine;

/// <summary>The edges of a sprite, in its own units, that keep their size when it is stretched.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom);

/// <summary>A sprite stretched over the node's rectangle. Without a sprite or a material it draws nothing.</summary>
public class Image : Graphic, IShaded
{
    private readonly Cached<(SKImage, SKRect, SKShader), SKShader> shaded = new();
    private MaterialShader? materialShader;

    public Sprite? Sprite { get; set; }

    /// <summary>Replaces the plain drawing of the sprite. It gets the colour as a parameter and is faded by its alpha.</summary>
    public Material? Material { get; set; }

    public Slices? Slices { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>How much finer than its resting size the sprite is rasterised, for an image that gets scaled up.</summary>
    public float Detail { get; set; } = 1;

    public override void Prepare() => Sprite?.Prepare(RasterSize(Sprite, BoundsWithin(Node.Rect).Size));

    protected override Rect BoundsWithin(Rect nodeRect)
    {
        if (!KeepsAspect || Sprite == null)
            return nodeRect;

        var room = nodeRect.Size / Sprite.Size;
        return Rect.Around(nodeRect.Center, Sprite.Size * MathF.Min(room.X, room.Y));
    }

    protected override void Paint(Painter painter, SKRect area, Color tint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        if (CornerRadius > 0)
        {
            painter.Canvas.Save();
            painter.ClipRounded(area, MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2));
        }

        if (Material != null)
            PaintMaterial(painter, Material, area, tint);
        else if (Sprite != null)
            PaintSprite(painter, Sprite, area, tint);

        if (CornerRadius > 0)
            painter.Canvas.Restore();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        shaded.Clear();
        materialShader?.Clear();
    }

    private Vector2 RasterSize(Sprite sprite, Vector2 shown) => (Slices == null ? shown : sprite.Size) * Detail;

    private void PaintMaterial(Painter painter, Material material, SKRect area, Color tint)
    {
        var shader = (materialShader ??= new MaterialShader()).Get(material, Sprite, area, tint.WithAlpha(1), painter.PixelScale);
        painter.DrawRect(area, painter.Tinted(Color.White.WithAlpha(tint.A), shader, Additive));
    }

    private void PaintSprite(Painter painter, Sprite sprite, SKRect area, Color tint)
    {
        var (image, ink) = sprite.RasteriseInked(RasterSize(sprite, new Vector2(area.Width, area.Height)), painter.PixelScale);
        if (Slices is { } slices)
        {
            PaintSliced(painter, image, new Vector2(image.Width, image.Height) / sprite.Size, slices, area, tint);
        }
        else if (GradientOver(area) is { } gradient)
        {
            var shader = shaded.Get((image, area, gradient), static key =>
            {
                using var picture = Sprite.ShaderOver(key.Item1, key.Item2);
                return SKShader.CreateCompose(picture, key.Item3, SKBlendMode.Modulate);
            });
            painter.DrawRect(area, painter.Tinted(tint, shader, Additive));
        }
        else
        {
            painter.DrawImage(image, area, painter.Tinted(tint, additive: Additive), ink);
        }
    }

    // Skia keeps the corners at one canvas unit a pixel, so the canvas is scaled to the raster first.
    private void PaintSliced(Painter painter, SKImage image, Vector2 density, Slices slices, SKRect area, Color tint)
    {
        var middle = SKRectI.Round(new SKRect(
            slices.Left * density.X,
            slices.Top * density.Y,
            image.Width - slices.Right * density.X,
            image.Height - slices.Bottom * density.Y));
        painter.Canvas.Scale(1 / density.X, 1 / density.Y);
        var target = SKMatrix.CreateScale(density.X, density.Y).MapRect(area);
        painter.Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, painter.Tinted(tint, additive: Additive));
    }
}
