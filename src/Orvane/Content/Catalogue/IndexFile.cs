namespace Orvane.Content;

/// <summary>The version of a whole catalogue, and the groups in it.</summary>
public sealed record IndexFile(int Version, IReadOnlyList<IndexFile.Entry> Groups)
{
    /// <exception cref="FormatException">A line is malformed, or there is no header.</exception>
    public static IndexFile Parse(string text)
    {
        int? version = null;
        List<Entry> groups = [];

        foreach (var line in VersionFile.Lines(text))
        {
            if (VersionFile.IsHeader(line))
            {
                version = VersionFile.Number(line[VersionFile.Header.Length..]);
                continue;
            }

            var fields = VersionFile.Fields(line, atLeast: 3, "|");
            groups.Add(new Entry(fields[0], fields[1], VersionFile.Number(fields[2])));
        }

        return new IndexFile(version ?? throw new FormatException("The index names no version."), groups);
    }

    public override string ToString() =>
        $"{VersionFile.Header}{Version}\n"
        + string.Concat(Groups.Select(entry => $"{entry.Group}|{entry.Hash}|{entry.FileCount}\n"));

    /// <param name="Hash">The digest of the group's own file.</param>
    public sealed record Entry(string Group, string Hash, int FileCount);
}
