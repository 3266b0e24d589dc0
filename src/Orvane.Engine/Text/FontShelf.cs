using System.Buffers.Binary;
using SkiaSharp;

namespace Orvane.Engine;

/// <summary>The faces in one folder, by family. A file that cannot be read is left out and noted, never thrown.</summary>
internal sealed class FontShelf
{
    private static readonly string[] Extensions = [".ttf", ".otf"];

    private readonly Dictionary<string, List<SKFont>> families = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> faults = [];
    private readonly bool exists;

    public FontShelf(string folder)
    {
        exists = Directory.Exists(folder);
        if (!exists)
        {
            faults.Add($"there is no folder {folder}");
            return;
        }

        foreach (string file in Directory.GetFiles(folder).Where(HasFontExtension).Order(StringComparer.Ordinal))
        {
            // A damaged file gives no typeface, or one without glyphs, which cannot be shaped. A cut one may still open.
            var typeface = HoldsItsTables(file) ? SKTypeface.FromFile(file) : null;
            if (typeface is not { GlyphCount: > 0 })
            {
                typeface?.Dispose();
                faults.Add($"{Path.GetFileName(file)} cannot be read");
                continue;
            }

            if (!families.TryGetValue(typeface.FamilyName, out var faces))
                families[typeface.FamilyName] = faces = [];
            faces.Add(new SKFont(typeface));
        }
    }

    /// <summary>The first face of the folder, which can stand in for a family that no font has.</summary>
    public SKFont? Any => families.Values.Select(faces => faces[0]).FirstOrDefault();

    /// <summary>The face of a family in a weight, or with <paramref name="nearest"/> the one nearest to it.</summary>
    public SKFont? Find(string family, int weight, bool nearest = false)
    {
        var faces = families.GetValueOrDefault(family, []).Where(face => nearest || face.Typeface.FontWeight == weight);
        return faces.MinBy(face => Math.Abs(face.Typeface.FontWeight - weight));
    }

    /// <summary>What is wrong with the folder, for the faces that a caller expected: empty when nothing is.</summary>
    public IEnumerable<string> FaultsFor(IEnumerable<(string Family, int Weight, string Style)> expected)
    {
        var missing = expected.Where(face => Find(face.Family, face.Weight) == null);
        return exists ? faults.Concat(missing.Select(face => $"{face.Family} {face.Style} is missing")) : faults;
    }

    /// <summary>Whether every table that the file's directory lists lies inside the file, as it does unless it was cut short.</summary>
    private static bool HoldsItsTables(string file)
    {
        const int HeaderSize = 12;
        const int RecordSize = 16;
        try
        {
            using var stream = File.OpenRead(file);
            Span<byte> header = stackalloc byte[HeaderSize];
            if (stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize)
                return false;

            var records = new byte[BinaryPrimitives.ReadUInt16BigEndian(header[4..]) * RecordSize];
            if (stream.ReadAtLeast(records, records.Length, throwOnEndOfStream: false) < records.Length)
                return false;

            for (int at = 0; at < records.Length; at += RecordSize)
            {
                var record = records.AsSpan(at);
                long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                if (offset + BinaryPrimitives.ReadUInt32BigEndian(record[12..]) > stream.Length)
                    return false;
            }

            return true;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool HasFontExtension(string file) => Extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase);
}
