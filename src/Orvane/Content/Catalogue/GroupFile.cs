namespace Orvane.Content;

/// <summary>The files of one group, as shipped, as served, or as copied to the cache with each file's state added.</summary>
public sealed record GroupFile(int Version, int FileCount, IReadOnlyList<GroupFile.Entry> Files)
{
    private const string CountLabel = "|FileCount:";

    /// <exception cref="FormatException">A line is malformed, or there is no header.</exception>
    public static GroupFile Parse(string text) => Parse(text, line => ReadEntry(VersionFile.Fields(line, atLeast: 3, "|", "@")));

    /// <exception cref="FormatException">A line is malformed or has no flags, or there is no header.</exception>
    public static GroupFile ParseCacheCopy(string text) => Parse(text, line =>
    {
        var fields = VersionFile.Fields(line, atLeast: 4, "|");
        return ReadEntry(fields) with { Flags = VersionFile.Number(fields[3]) };
    });

    public override string ToString() =>
        $"{VersionFile.Header}{Version}{CountLabel}{FileCount}\n" + string.Concat(Files.Select(file => $"{file}\n"));

    private static GroupFile Parse(string text, Func<string, Entry> readEntry)
    {
        var lines = VersionFile.Lines(text);
        var header = lines.LastOrDefault(VersionFile.IsHeader) ?? throw new FormatException("The group file names no version.");
        var numbers = VersionFile.Fields(header[VersionFile.Header.Length..], atLeast: 2, CountLabel);
        var files = lines.Where(line => !VersionFile.IsHeader(line)).Select(readEntry);
        return new GroupFile(VersionFile.Number(numbers[0]), VersionFile.Number(numbers[1]), [.. files]);
    }

    private static Entry ReadEntry(string[] fields) => new(fields[0], fields[1], VersionFile.Number(fields[2]));

    /// <param name="Flags">The <see cref="ResState"/> bits; only a cache copy has them.</param>
    public sealed record Entry(string Name, string Hash, int Size, int? Flags = null)
    {
        public override string ToString() => Flags is null ? $"{Name}|{Hash}|{Size}" : $"{Name}|{Hash}|{Size}|{Flags}";
    }
}
