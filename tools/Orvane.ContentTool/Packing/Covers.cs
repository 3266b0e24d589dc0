using System.Security.Cryptography;
using Orvane.Core;
using SkiaSharp;
using Svg.Skia;

namespace Orvane.ContentTool.Packing;

/// <summary>Draws the SVG covers as the square PNGs that the game loads.</summary>
internal static class Covers
{
    private const string Folder = "covers";
    private const int Side = 512;

    /// <summary>Each cover's name and picture. With a cache folder, only what has changed is drawn.</summary>
    public static IEnumerable<(string Name, byte[] Png)> Rasterise(AssetFolder assets, string? cache)
    {
        var drawn = assets.Files(Folder, ".svg").AsParallel().AsOrdered().Select(file => (file, DrawOnce(file, cache)));
        foreach (var (file, png) in drawn.ToList())
        {
            if (png is null)
                assets.Fault(file, "it is not an SVG picture");
            else
                yield return (Path.GetFileNameWithoutExtension(file), png);
        }
    }

    /// <summary>Checks that a table's row names a cover that exists.</summary>
    public static void Require(AssetFolder assets, string table, int row, string cover)
    {
        var source = Path.GetFileNameWithoutExtension(Const.GetImagePath(cover)) + ".svg";
        if (!assets.Has(Folder, source))
            assets.Fault(table, row, $"the cover {Folder}/{source} is missing");
    }

    private static byte[]? DrawOnce(string file, string? cache)
    {
        var svg = File.ReadAllBytes(file);
        if (cache is null)
            return Draw(svg);

        var cached = Path.Combine(cache, $"{Convert.ToHexStringLower(SHA256.HashData(svg))}_{Side}.png");
        if (File.Exists(cached))
            return File.ReadAllBytes(cached);
        if (Draw(svg) is not { } png)
            return null;

        // A build that is stopped here must not leave half a picture for the next.
        var unfinished = Path.Combine(Directory.CreateDirectory(cache).FullName, Path.GetRandomFileName());
        File.WriteAllBytes(unfinished, png);
        File.Move(unfinished, cached, overwrite: true);
        return png;
    }

    private static byte[]? Draw(byte[] source)
    {
        using var svg = new SKSvg();
        try
        {
            svg.Load(new MemoryStream(source));
        }
        catch (Exception)
        {
            // The library has no exception of its own: XML that is not SVG even ends in a null reference.
            return null;
        }

        if (svg.Picture is not { CullRect.IsEmpty: false } picture)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
