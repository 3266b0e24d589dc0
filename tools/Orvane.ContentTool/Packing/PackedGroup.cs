using System.Text;

namespace Orvane.ContentTool.Packing;

/// <summary>The files of one resource group, under their stored names.</summary>
internal sealed class PackedGroup(string group)
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <summary>An unchanged file keeps its time stamp, so neither the build nor an upload copies it again.</summary>
    public static void WriteIfChanged(string file, byte[] bytes)
    {
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    public void Add(string logicalPath, byte[] bytes)
    {
        if (!files.TryAdd(StoredPath.Of(logicalPath), bytes))
            throw new ContentException($"two sources would be packed as {logicalPath}");
    }

    /// <summary>Writes the files and their list, and gives the group's line of the index.</summary>
    public IndexFile.Entry Write(string target, int version)
    {
        var listFile = Path.Combine(target, VersionFile.NameOf(group));
        foreach (var stale in PackedBefore(listFile).Except(files.Keys).Select(PathOf).Where(File.Exists))
            File.Delete(stale);
        foreach (var (name, bytes) in files)
            WriteIfChanged(PathOf(name), bytes);

        var entries = files.Select(file => new GroupFile.Entry(file.Key, VersionFile.Hash(file.Value), file.Value.Length));
        var list = Encoding.UTF8.GetBytes(new GroupFile(version, files.Count, [.. entries]).ToString());
        WriteIfChanged(listFile, list);
        return new IndexFile.Entry(group, VersionFile.Hash(list), files.Count);

        string PathOf(string name) => Path.Combine(target, group, name);
    }

    /// <summary>Only what an earlier pack listed is ever deleted: the folder may hold other things.</summary>
    private static IEnumerable<string> PackedBefore(string listFile)
    {
        try
        {
            var listed = File.Exists(listFile) ? GroupFile.Parse(File.ReadAllText(listFile)).Files : [];
            return listed.Select(file => file.Name).Where(StoredPath.IsSafe);
        }
        catch (FormatException)
        {
            return [];
        }
    }
}
