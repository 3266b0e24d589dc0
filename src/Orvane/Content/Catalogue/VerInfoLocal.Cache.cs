namespace Orvane.Content;

// The copies of the catalogue in the cache folder, through which downloads are remembered from run to run.
public sealed partial class VerInfoLocal
{
    private const string IndexCopy = "vercache.ver.txt";

    public void Save() => Save(mGroups);

    public void Save(IEnumerable<string> wanted)
    {
        List<IndexFile.Entry> saved = [];
        foreach (var group in wanted)
        {
            if (SaveGroup(group))
                saved.Add(groups[group].ToEntry());
        }

        ResUtils.SafeReplaceText(CopyPath(IndexCopy), new IndexFile(ver, saved).ToString());
    }

    /// <summary>Writes one group's copy. False when the catalogue has no such group.</summary>
    public bool SaveGroup(string group)
    {
        if (!groups.TryGetValue(group, out var info))
        {
            Log.Warning($"指定的Group:{group} 不存在于版本库中，无法保存");
            return false;
        }

        ResUtils.SafeReplaceText(CopyPath(VersionFile.NameOf(group)), info.ToCacheCopy().ToString());
        return true;
    }

    private static string CopyPath(string name) => Path.Combine(Store.cacheurl, name);

    private static bool IsUnreadable(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or FormatException;

    private static GroupFile? ReadGroupCopy(string group)
    {
        try
        {
            var copy = GroupFile.ParseCacheCopy(File.ReadAllText(CopyPath(VersionFile.NameOf(group))));
            return copy.Files.Count > 0 ? copy : null;
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            return null;
        }
    }

    private void MergeLocalVer()
    {
        if (!File.Exists(CopyPath(IndexCopy)) || !ReadLocalVer())
            Save();
    }

    /// <summary>Lays every stored group over its shipped one, and tells whether the copies are still up to date.</summary>
    private bool ReadLocalVer()
    {
        IndexFile index;
        try
        {
            index = IndexFile.Parse(File.ReadAllText(CopyPath(IndexCopy)));
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            Log.Warning("ReadLocalVer---------------------Error" + failure.Message);
            return false;
        }

        GameLog.Debug($"(ver)stored version {index.Version}, shipped version {ver}");
        var upToDate = true;
        foreach (var entry in index.Groups)
            upToDate &= MergeStoredGroup(entry);
        return upToDate;
    }

    /// <summary>Stored records win. False when the shipped group brings something that the copy lacks.</summary>
    private bool MergeStoredGroup(IndexFile.Entry entry)
    {
        if (!groups.TryGetValue(entry.Group, out var shipped) || ReadGroupCopy(entry.Group) is not { } copy)
        {
            Log.Warning("Group读取失败:" + entry.Group);
            return true;
        }

        var stored = groups[entry.Group] = new VerInfo(entry);
        stored.Read(copy);

        var outdated = stored.listverid < shipped.listverid;
        foreach (var file in shipped.listfiles.Values)
            outdated |= stored.Add(file);
        if (outdated)
            stored.listverid = shipped.listverid;
        return !outdated;
    }
}
