namespace Orvane.Content;

/// <summary>The resource server's catalogue, as far as it is newer than the local one.</summary>
public sealed class VerinfoRemote
{
    public readonly Dictionary<string, Group> groups = [];
    public int ver;

    /// <param name="onload">Gets the reason when the server's index cannot be had.</param>
    public void BeginInit(VerInfoLocal local, IReadOnlyList<string> wanted, Action<string?> onload) =>
        Fetch(Const.FILE_VERSION, result =>
        {
            if (VersionFile.Read(result, IndexFile.Parse) is not { } index)
            {
                onload(result.Error ?? "fecth url failure");
                return;
            }

            ver = index.Version;
            foreach (var entry in index.Groups)
                groups[entry.Group] = new Group(entry.Hash);
            Gather.Each([.. wanted.Where(group => IsNewer(group, local))], FetchGroup, () => onload(null));
        });

    private static void Fetch(string name, Action<DownResult> onArrival) =>
        ResmgrNative.Instance.LoadFromRemote(name, tag: "", (result, _) => onArrival(result), onProgress: null, download: false);

    private bool IsNewer(string group, VerInfoLocal local)
    {
        if (!groups.ContainsKey(group))
        {
            Log.Warning($"(ver)指定的group:{group} 在资源服务器上不存在");
            return false;
        }

        // A list of the same version is still asked for while it has yet to give a stored record its listing.
        var known = local.groups.GetValueOrDefault(group);
        var unchanged = known?.listverid > ver
            || (known?.listverid == ver && known.listfiles.Values.All(file => file.listed is not null));
        if (unchanged)
            GameLog.Debug("(ver)group未改变:" + group);
        return !unchanged;
    }

    private void FetchGroup(string group, Action done) => Fetch(VersionFile.NameOf(group), result =>
    {
        var list = VersionFile.Read(result, GroupFile.Parse);
        groups[group].files = list?.Files;

        if (list is null)
            Log.Warning($"下载{result.Url}错误");
        if (list is not null && list.Version != ver)
            Log.Warning("[ResourceManager] Remote Ver 不匹配:" + group);
        if (list is not null && list.FileCount != list.Files.Count)
            Log.Warning("[ResourceManager] Remote FileCount 不匹配:" + group);
        done();
    });

    public sealed class Group(string hash)
    {
        public readonly string hash = hash;

        /// <summary>Empty for a group that was not asked for; null when its list failed to arrive.</summary>
        public IReadOnlyList<GroupFile.Entry>? files = [];
    }
}
