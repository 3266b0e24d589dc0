using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Orvane.Engine;

/// <summary>A picture. It stays in its file's form, and is rasterised once for each size at which the window shows it.</summary>
public sealed class Sprite
{
    private const int MaxPixels = 4096;

    /// <summary>Transparent pixels kept about the ink, so that filtering at its edges reads what it would read in the whole raster.</summary>
    private const int InkMargin = 2;

    private readonly Action<SKCanvas> draw;
    private readonly Action? readAhead;
    private readonly List<(SKImage Image, SKRectI Ink)> rasters = [];
    private float rasterScale;
    private bool wasUsed;

    private Sprite(string name, Vector2 size, Action<SKCanvas> draw, Action? readAhead = null) =>
        (Name, Size, this.draw, this.readAhead) = (name, size, draw, readAhead);

    public string Name { get; }

    /// <summary>In design units.</summary>
    public Vector2 Size { get; }

    /// <summary>A sprite from a PNG or JPEG file, or none when the bytes are no such file.</summary>
    public static Sprite? FromImage(string name, byte[] file)
    {
        var bounds = file.Length > 0 ? SKBitmap.DecodeBounds(file) : default;
        if (bounds.Width is <= 0 or > MaxPixels || bounds.Height is <= 0 or > MaxPixels)
            return null;

        return new Sprite(name, new Vector2(bounds.Width, bounds.Height), canvas =>
        {
            using var bitmap = SKBitmap.Decode(file);
            using var image = bitmap == null ? null : SKImage.FromBitmap(bitmap);
            if (image != null)
                canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }

    /// <summary>A sprite from an SVG file. Only its size is read now.</summary>
    public static Sprite FromSvg(string name, byte[] file)
    {
        var size = ReadSvgSize(file);
        var svg = new SvgFile(file);
        return new Sprite(name, size, canvas => svg.Draw(canvas, size), svg.ReadAhead);
    }

    /// <summary>
    /// Starts reading the file on another thread, for a sprite that will soon be shown: its first raster then only draws.
    /// </summary>
    public void ReadAhead() => readAhead?.Invoke();

    /// <summary>Rasterises the sprite ahead of its first showing, at its own size unless one is given.</summary>
    public void Prepare(Vector2? shownSize = null)
    {
        if (App.Find<Painter>() is { PixelScale: > 0 } painter)
            Rasterise(shownSize ?? Size, painter.PixelScale);
    }

    /// <summary>Gives up the rasters. The sprite stays usable and makes them again when it is next drawn.</summary>
    public void Release()
    {
        foreach (var raster in rasters)
            raster.Image.Dispose();
        rasters.Clear();
    }

    public override string ToString() => Name;

    /// <summary>A raster fine enough to be shown at a size in design units.</summary>
    public SKImage Rasterise(Vector2 shownSize, float pixelScale) => RasteriseInked(shownSize, pixelScale).Image;

    /// <summary>
    /// A raster as <see cref="Rasterise"/> makes it, with the part of it that is not wholly transparent, in pixels.
    /// Drawing only that part fills fewer pixels and looks the same; it is empty for a raster with nothing in it.
    /// </summary>
    public (SKImage Image, SKRectI Ink) RasteriseInked(Vector2 shownSize, float pixelScale)
    {
        if (pixelScale != rasterScale)
            Release();
        (rasterScale, wasUsed) = (pixelScale, true);

        int width = Pixels(Size.X, shownSize.X, pixelScale);
        int height = Pixels(Size.Y, shownSize.Y, pixelScale);
        foreach (var raster in rasters)
        {
            if (raster.Image.Width == width && raster.Image.Height == height)
                return raster;
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        draw(surface.Canvas);

        // A picture that is known to be opaque is drawn without blending, which matters for one that fills the window.
        using var pixels = surface.PeekPixels();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        rasters.Add(pixels.ComputeIsOpaque() ? (SKImage.FromPixelCopy(opaque), SKRectI.Create(width, height)) : (surface.Snapshot(), InkOf(pixels)));
        return rasters[^1];
    }

    /// <summary>Gives up the rasters, unless one was asked for since the last call.</summary>
    internal void ReleaseIfUnused()
    {
        if (!wasUsed)
            Release();
        wasUsed = false;
    }

    internal static Sprite FromDrawing(string name, Vector2 size, Action<SKCanvas> draw) => new(name, size, draw);

    internal static SKShader ShaderOver(SKImage image, SKRect area)
    {
        var placement = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height).PostConcat(area.FromUnitSquare());
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, placement);
    }

    private static SKRectI InkOf(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var rows = pixels.GetPixelSpan<uint>();
        int left = width, top = height, right = 0, bottom = 0;
        for (int y = 0; y < height; y++)
        {
            var row = rows.Slice(y * pixels.RowBytes / sizeof(uint), width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (top, bottom) = (Math.Min(top, y), y + 1);
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
        }

        if (right <= left)
            return SKRectI.Empty;
        return SKRectI.Intersect(SKRectI.Inflate(new SKRectI(left, top, right, bottom), InkMargin, InkMargin), SKRectI.Create(width, height));
    }

    // Sizes go up in half octaves from the sprite's own, so an image that is being resized needs only a few rasters.
    private static int Pixels(float own, float shown, float pixelScale)
    {
        const float slack = 0.1f;
        float halfOctaves = MathF.Ceiling(2 * MathF.Log2(MathF.Max(shown, 1) / own) - slack);
        return Math.Clamp((int)MathF.Round(own * MathF.Pow(2, halfOctaves / 2) * pixelScale), 1, MaxPixels);
    }

    private static Vector2 ReadSvgSize(byte[] file)
    {
        using var reader = XmlReader.Create(new MemoryStream(file));
        reader.MoveToContent();
        string[] box = reader["viewBox"]?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return new Vector2(XmlConvert.ToSingle(reader["width"] ?? box[2]), XmlConvert.ToSingle(reader["height"] ?? box[3]));
    }

    /// <summary>An SVG file, read each time that it is rasterised, or once ahead of that.</summary>
    private sealed class SvgFile(byte[] file)
    {
        private Task<SKSvg>? ahead;

        public void ReadAhead() => ahead ??= Task.Run(Read);

        public void Draw(SKCanvas canvas, Vector2 size)
        {
            using var svg = ahead?.GetAwaiter().GetResult() ?? Read();
            ahead = null;
            if (svg.Picture is not { } picture)
                return;

            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        private SKSvg Read()
        {
            var svg = new SKSvg();
            svg.Load(new MemoryStream(file));
            return svg;
        }
    }
}
