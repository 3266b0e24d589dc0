/*
 * Renders one SVG to PNG at several sizes and packs the results into icon containers. Run loads
 * the picture, Png draws it once for each entry, and Ico or Icns lays out the bytes that Write
 * saves. Both containers store sizes or offsets ahead of the data, so the PNGs are made before
 * packing starts.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Orvane.ContentTool;

/// <summary>Draws the game's icon at the sizes that Windows and macOS ask for, as an .ico and an .icns of PNG pictures.</summary>
internal static class IconsCommand
{
    /// <summary>
    /// Also the list of accepted options: Arguments refuses any option whose name is not in this
    /// text.
    /// </summary>
    public const string Usage = "SVG [--ico FILE] [--icns FILE]";

    /// <summary>An .ico entry records a side of 256 as 0, and holds no larger picture.</summary>
    private static readonly int[] IcoSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The PNG entries of an .icns, by their four-letter type.</summary>
    private static readonly (string Type, int Side)[] IcnsEntries =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    public static void Run(Arguments arguments, TextWriter output)
    {
        if (arguments.Words is not [{ Length: > 0 } file])
            throw new ContentException($"expected {Usage}");

        // The picture belongs to this object, which therefore has to live until the last size is
        // drawn.
        using var svg = new SKSvg();
        using var source = File.OpenRead(file);
        var picture = svg.Load(source) ?? throw new ContentException($"{file} is no SVG picture");

        // Each option is independent; with neither, the SVG is only loaded and checked.
        if (arguments.Optional("--ico") is { } ico)
            Write(ico, Ico(IcoSides.Select(side => (side, Png(picture, side))).ToList()));
        if (arguments.Optional("--icns") is { } icns)
            Write(icns, Icns(IcnsEntries.Select(entry => (entry.Type, Png(picture, entry.Side))).ToList()));
    }

    public static byte[] Png(SKPicture picture, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // Width and height are scaled separately, so the picture fills the square and one that is
        // not square is stretched. A width of 512 at side 16 gives a factor of 1/32.
        surface.Canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A little-endian directory of pictures followed by the pictures themselves.</summary>
    public static byte[] Ico(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The header is a reserved 0, type 1 for an icon, and the number of pictures.
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);

        // The first picture starts right after the directory: with seven entries, at 6 + 16 * 7 =
        // 118. Each entry then moves the offset on by its PNG's length, so the pictures must be
        // written in the same order as their entries.
        var offset = HeaderBytes + (EntryBytes * pictures.Count);
        foreach (var (side, png) in pictures)
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            // No palette and a reserved byte, followed by one colour plane and 32 bits a pixel.
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures)
            writer.Write(png);
        return stream.ToArray();
    }

    /// <summary>A big-endian chain of typed entries, each counting its own eight header bytes.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> entries)
    {
        const int HeaderBytes = 8;
        // The file's own header counts too: PNGs of 100 and 200 bytes give 8 + 108 + 208 = 324.
        var icns = new byte[HeaderBytes + entries.Sum(entry => HeaderBytes + entry.Png.Length)];
        var at = 0;
        WriteHeader("icns", icns.Length);
        foreach (var (type, png) in entries)
        {
            WriteHeader(type, HeaderBytes + png.Length);
            png.CopyTo(icns, at);
            at += png.Length;
        }

        return icns;

        // Moves the shared position past the header, so the caller can copy the PNG straight to
        // it.
        void WriteHeader(string type, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(type, icns.AsSpan(at, 4));
            BinaryPrimitives.WriteInt32BigEndian(icns.AsSpan(at + 4), length);
            at += HeaderBytes;
        }
    }

    private static void Write(string path, byte[] bytes)
    {
        // The path is made full first, so that a bare file name yields the current folder and not
        // an empty string. A root has no parent, hence the null check.
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, bytes);
    }
}
