using SkiaSharp;

namespace Orvane.Engine;

/// <summary>Many copies of one raster, each with its own place, size and colour, drawn in a single call.</summary>
internal sealed class SpriteBatch
{
    private SKImage image = null!;
    private SKRect[] sources = [];
    private SKRotationScaleMatrix[] places = [];
    private SKColor[] colors = [];
    private int count;

    public void Begin(SKImage raster, int capacity)
    {
        (image, count) = (raster, 0);
        Array.Resize(ref sources, capacity);
        Array.Resize(ref places, capacity);
        Array.Resize(ref colors, capacity);
    }

    /// <param name="angle">In degrees, anticlockwise.</param>
    public void Add(Vector2 centre, float width, float angle, Color color)
    {
        var source = SKRect.Create(image.Width, image.Height);
        sources[count] = source;
        places[count] = SKRotationScaleMatrix.CreateDegrees(width / source.Width, -angle, centre.X, -centre.Y, source.MidX, source.MidY);
        colors[count++] = color.ToSkia();
    }

    public void Draw(Painter painter, bool additive)
    {
        // Skia takes whole arrays, so the places that are left over are made empty.
        sources.AsSpan(count).Clear();
        painter.Canvas.DrawAtlas(image, sources, places, colors, SKBlendMode.Modulate, Painter.Smooth, painter.Fill(Color.White, additive));
    }
}
