namespace Orvane.Content;

/// <summary>One group of the local catalogue.</summary>
public sealed class VerInfo(string group, string hash, int filecount)
{
    public readonly string group = group;
    public readonly OrderedDictionary<string, ResInfo> listfiles = [];

    /// <summary>The digest of the group file, as the index gives it.</summary>
    public string grouphash = hash;

    public int groupfilecount = filecount;

    /// <summary>The catalogue version that the list of files belongs to.</summary>
    public int listverid;

    public VerInfo(IndexFile.Entry entry)
        : this(entry.Group, entry.Hash, entry.FileCount)
    {
    }

    /// <summary>Takes the version and the files of a group file. The count stays the index's.</summary>
    public void Read(GroupFile list)
    {
        listverid = list.Version;
        foreach (var entry in list.Files)
            listfiles[entry.Name] = ResInfo.From(group, entry);
    }

    /// <summary>Lists one more file, unless its name is listed already.</summary>
    public bool Add(ResInfo file)
    {
        var added = listfiles.TryAdd(file.name, file);
        if (added)
            groupfilecount++;
        return added;
    }

    public IndexFile.Entry ToEntry() => new(group, grouphash, groupfilecount);

    public GroupFile ToCacheCopy() => new(listverid, groupfilecount, [.. listfiles.Values.Select(file => file.ToEntry())]);
}
