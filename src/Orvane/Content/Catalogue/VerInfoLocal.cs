namespace Orvane.Content;

/// <summary>The local catalogue: the shipped content's version files, with what earlier runs downloaded laid over them.</summary>
public sealed partial class VerInfoLocal
{
    public readonly Dictionary<string, VerInfo> groups = [];
    public int ver;

    private IReadOnlyList<string> mGroups = [];

    private static ResmgrNative Store => ResmgrNative.Instance;

    /// <summary>Reads the shipped version files through the queue, so it ends some frames later.</summary>
    public void BeginInit(IReadOnlyList<string> wanted, Action onInit)
    {
        mGroups = wanted;
        Store.LoadFromStreamingAssets(Const.FILE_VERSION, tag: "", (result, _) =>
        {
            if (VersionFile.Read(result, IndexFile.Parse) is { } index)
            {
                ver = index.Version;
                foreach (var entry in index.Groups)
                    groups[entry.Group] = new VerInfo(entry);
            }

            Gather.Each([.. wanted.Where(groups.ContainsKey)], LoadShippedGroup, () =>
            {
                GameLog.Debug("(ver)InitEmbedVer LoadFinish.");
                MergeLocalVer();
                onInit();
            });
        });
    }

    /// <summary>The files that the server has another version of, or that have yet to be downloaded.</summary>
    public List<ResInfo> GetNeedDownloadRes(IEnumerable<string> wanted)
    {
        List<ResInfo> marked = [];
        foreach (var group in wanted)
        {
            if (!groups.TryGetValue(group, out var info))
            {
                Log.Warning($"指定的Group:{group} 不存在于版本库中");
                continue;
            }

            foreach (var file in info.listfiles.Values.Where(file => file.FileName is not ("Thumbs.db" or "thumbs.db")))
            {
                GameLog.Debug($"{file.name} {file.state} {file.needupdate}");
                if (file.needupdate)
                    marked.Add(file);
            }
        }

        return marked;
    }

    /// <summary>The files below a folder. The first element of its path is the group.</summary>
    public List<ResInfo> GetResInfoList(string path)
    {
        if (path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries) is [var group, .. var folders]
            && groups.TryGetValue(group, out var info))
            return [.. info.listfiles.Values.Where(file => file.PathList.AsSpan().StartsWith(folders))];

        Log.Warning("path err" + path);
        return [];
    }

    private void LoadShippedGroup(string group, Action done) =>
        Store.LoadFromStreamingAssets(VersionFile.NameOf(group), group, (result, _) =>
        {
            var info = groups[group];
            if (VersionFile.Hash(result.Data) != info.grouphash)
                Log.Warning("(Ver)hash 不匹配:" + group);

            if (VersionFile.Read(result, GroupFile.Parse) is { } list)
            {
                if (list.Version != ver)
                    Log.Warning("版本不匹配:" + group);
                if (list.FileCount != info.groupfilecount)
                    Log.Warning("文件数量不匹配:" + group);
                info.Read(list);
            }

            done();
        });
}
