namespace Orvane.Content;

/// <summary>
/// One file of a group: what its group's list gives of it, where its current copy is, and what describes that copy. The
/// two are kept apart, since a copy may be of an older version than the list gives, and a download must be the listed one.
/// </summary>
public sealed partial class ResInfo(string group, string name, string hash, int size)
{
    private const int NeedUpdateFlag = (int)ResState.ResState_NeedUpdate;

    public readonly string group = group;

    /// <summary>The stored path inside the group.</summary>
    public readonly string name = name;

    /// <summary>The digest and the length of the copy that is read, or of the last one that was.</summary>
    public string hash = hash;

    public int size = size;

    /// <summary>
    /// What the group's list gives of the file, which every download is checked against. Null only for a record stored
    /// before it was kept, of a file that the server had another version of: the next comparison gives it.
    /// </summary>
    public ListedFile? listed = new(size, hash);

    public ResState state = ResState.ResState_UseLocal;

    /// <summary>The server has another version. A file that is present goes on being read from its local copy.</summary>
    public bool needupdate;

    public string[] PathList => name.Split('/', '\\');

    public string FileName => PathList[^1];

    /// <summary>
    /// The record of a group file's line. A line without flags is of a shipped file. A stored line without a listing
    /// is of a copy that was the listed one, unless it was marked for an update; one of a file that was only on the
    /// server gives what the server listed, since such a line was written by the comparison and no copy has replaced it.
    /// </summary>
    public static ResInfo From(string group, GroupFile.Entry entry)
    {
        var flags = entry.Flags ?? (int)ResState.ResState_UseLocal;
        var file = new ResInfo(group, entry.Name, entry.Hash, entry.Size)
        {
            state = (ResState)(flags % NeedUpdateFlag),
            needupdate = flags >= NeedUpdateFlag,
        };
        if (entry.Flags is not null)
            file.listed = entry.Listed ?? (IsListingOfAnOldLine(file) ? file.listed : null);
        return file;
    }

    public GroupFile.Entry ToEntry() => new(name, hash, size, (int)state + (needupdate ? NeedUpdateFlag : 0), listed);

    /// <summary>
    /// Whether the size and hash of a line stored before listings were kept are what the group's list gave. They are
    /// unless the server had another version of a copy; a lost copy of such a file had them emptied.
    /// </summary>
    private static bool IsListingOfAnOldLine(ResInfo file) =>
        !file.needupdate || (file.state == ResState.ResState_UseRemote && file.listed is { SaysAnything: true });

    /// <summary>The file's line in a cache copy.</summary>
    public override string ToString() => ToEntry().ToString();
}
