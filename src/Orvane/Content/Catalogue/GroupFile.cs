namespace Orvane.Content;

/// <summary>
/// The files of one group, as shipped, as served, or as copied to the cache with each file's state added. A copy's line
/// gives what describes the file's copy here, its flags, then what the group's list gives of it, when that is known:
/// "name|hash|size|flags|listed hash|listed size". Lines of four fields, from before the listing was kept, still read.
/// </summary>
public sealed record GroupFile(int Version, int FileCount, IReadOnlyList<GroupFile.Entry> Files)
{
    private const string CountLabel = "|FileCount:";
    private const int ListedFields = 6;

    /// <exception cref="FormatException">A line is malformed, or there is no header.</exception>
    public static GroupFile Parse(string text) => Parse(text, line => ReadEntry(VersionFile.Fields(line, atLeast: 3, "|", "@")));

    /// <exception cref="FormatException">A line is malformed or has no flags, or there is no header.</exception>
    public static GroupFile ParseCacheCopy(string text) => Parse(text, line =>
    {
        var fields = VersionFile.Fields(line, atLeast: 4, "|");
        var listed = fields.Length >= ListedFields ? new ListedFile(VersionFile.Number(fields[5]), fields[4]) : null;
        return ReadEntry(fields) with { Flags = VersionFile.Number(fields[3]), Listed = listed };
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
    /// <param name="Listed">What the group's list gives of the file, in a cache copy; null when it is not known.</param>
    public sealed record Entry(string Name, string Hash, int Size, int? Flags = null, ListedFile? Listed = null)
    {
        public override string ToString() => (Flags, Listed) switch
        {
            (null, _) => $"{Name}|{Hash}|{Size}",
            (_, null) => $"{Name}|{Hash}|{Size}|{Flags}",
            _ => $"{Name}|{Hash}|{Size}|{Flags}|{Listed.Hash}|{Listed.Size}",
        };
    }
}
