namespace Orvane.Content;

/// <summary>One file of a group: what the catalogue knows of it, and where its current copy is.</summary>
public sealed partial class ResInfo(string group, string name, string hash, int size)
{
    private const int NeedUpdateFlag = (int)ResState.ResState_NeedUpdate;

    public readonly string group = group;

    /// <summary>The stored path inside the group.</summary>
    public readonly string name = name;

    public string hash = hash;
    public int size = size;
    public ResState state = ResState.ResState_UseLocal;

    /// <summary>The server has another version. A file that is present goes on being read from its local copy.</summary>
    public bool needupdate;

    public string[] PathList => name.Split('/', '\\');

    public string FileName => PathList[^1];

    /// <summary>The record of a group file's line. A line without flags is of a shipped file.</summary>
    public static ResInfo From(string group, GroupFile.Entry entry)
    {
        var flags = entry.Flags ?? (int)ResState.ResState_UseLocal;
        return new ResInfo(group, entry.Name, entry.Hash, entry.Size)
        {
            state = (ResState)(flags % NeedUpdateFlag),
            needupdate = flags >= NeedUpdateFlag,
        };
    }

    public GroupFile.Entry ToEntry() => new(name, hash, size, (int)state + (needupdate ? NeedUpdateFlag : 0));

    /// <summary>The file's line in a cache copy.</summary>
    public override string ToString() => ToEntry().ToString();
}
