namespace Orvane.ContentTool.Packing;

/// <summary>The sources being packed, and what has been found wrong with them.</summary>
internal sealed class AssetFolder(string folder)
{
    private readonly string root = Directory.Exists(folder) ? folder : throw new ContentException($"there is no folder {folder}");

    public List<string> Faults { get; } = [];

    /// <summary>A sub-folder's files in one order on every machine, so that the same sources pack to the same bytes.</summary>
    public List<string> Files(string subFolder, params string[] extensions)
    {
        var path = Path.Combine(root, subFolder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path) : [];
        return [.. files.Where(file => extensions.Contains(Path.GetExtension(file))).Order(StringComparer.Ordinal)];
    }

    public bool Has(string subFolder, string name) => File.Exists(Path.Combine(root, subFolder, name));

    public void Fault(string file, string what) => Faults.Add($"{NameOf(file)}: {what}");

    /// <param name="index">The row's place among the table's rows. As in the game's log, the first is told as row 3.</param>
    public void Fault(string file, int index, string what) => Faults.Add($"{NameOf(file)} row {index + 3}: {what}");

    public string NameOf(string file) => Path.GetRelativePath(root, file).Replace('\\', '/');
}
