namespace Orvane.Content;

/// <summary>
/// The resource store: it knows from the catalogue where each stored file is, and downloads one that is only on the
/// server when it is first asked for. Every load answers exactly once.
/// </summary>
public sealed partial class ResmgrNative
{
    private const string CacheFolderName = "vercache";

    private readonly string localurl = ResUtils.GetStreamingAssetsFilePath();
    private string? remoteurl;
    private int taskMaxCount = 1;

    public static ResmgrNative Instance => App.Shared<ResmgrNative>();

    /// <summary>The folder of downloaded files and of the catalogue's copies.</summary>
    public string cacheurl { get; private set; } = ResUtils.GetPersistentDataPath(CacheFolderName);

    public VerInfoLocal verLocal { get; private set; } = new();

    /// <summary>Builds the local catalogue of the wanted groups.</summary>
    /// <param name="remoteURL">The server's address, with {0} where a file's path goes; null when there is no server.</param>
    public void BeginInit(string? remoteURL, Action onInit, IReadOnlyList<string> groups, int taskMaxCount)
    {
        GameLog.Info($"Resmgr Native Remote Url {remoteURL} \nTaskMaxCount {taskMaxCount}");
        remoteurl = remoteURL;
        this.taskMaxCount = taskMaxCount;
        verLocal = new VerInfoLocal();
        verLocal.BeginInit(groups, () =>
        {
            GameLog.Debug("(ver)onInitLocal");
            onInit();
        });
    }

    /// <summary>Compares the catalogue with the server's. The callback gets the reason when that fails.</summary>
    public void InitRemote(Action<string?> onInit, IReadOnlyList<string> groups)
    {
        GameLog.Debug("(ver)initRemote");
        var verRemote = new VerinfoRemote();
        verRemote.BeginInit(verLocal, groups, error =>
        {
            GameLog.Debug("(ver)onInitRemote");
            if (error is null)
                verLocal.MergeRemote(verRemote, groups);
            onInit(error);
        });
    }

    public VerInfo? GetVerInfo(string group) => verLocal.groups.GetValueOrDefault(group);

    public ResInfo? GetResInfo(string group, string path) => GetVerInfo(group)?.listfiles.GetValueOrDefault(path);

    public bool CheckGroupExist(string group) => GetVerInfo(group) is not null;

    public bool CheckResInfoExist(string group, string path) => GetResInfo(group, path) is not null;

    /// <summary>Whether the file can be had without the server.</summary>
    public bool CheckFileExist(string group, string path) =>
        GetResInfo(group, path) is { state: not ResState.ResState_UseRemote };

    public List<ResInfo> GetNeedDownloadRes(IEnumerable<string> groups) => verLocal.GetNeedDownloadRes(groups);

    /// <summary>Fetches a file into the cache folder, listing it first if its group does not.</summary>
    public void Download(string group, string path, Action<ResInfo, string?> onDown, Action<float>? onProgress = null)
    {
        GameLog.Debug($"(ResmgrNative )  Add ResInfo  {group} Path {path} ");
        var file = GetResInfo(group, path);
        if (file is null)
        {
            file = new ResInfo(group, path, hash: "", size: 0) { state = ResState.ResState_UseRemote };
            if (StoredPath.IsSafe(path))
                GetVerInfo(group)?.Add(file);
        }

        file.Download(onDown, onProgress, UpdateVerInfo: true);
    }

    public void LoadAssetTextAsync(
        string group, string path, string tag, Action<string?, string> onLoad, Action<float>? onProgress) =>
        Locate(group, path, onProgress, file => file.BeginLoadTextAsset(tag, onLoad), () => onLoad(null, tag));

    public void LoadAssetByteAsync(
        string group, string path, string tag, Action<byte[]?, string> onLoad, Action<float>? onProgress) =>
        Locate(group, path, onProgress, file => file.BeginLoadAssetByte(tag, onLoad), () => onLoad(null, tag));

    public void LoadAssetAudioAsync(
        string group, string path, string tag, Action<AudioClip?, string> onLoad, Action<float>? onProgress) =>
        Locate(group, path, onProgress, file => file.BeginLoadAssetAudio(path, onLoad), () => onLoad(null, tag));

    public void LoadAssetImageAsync(string group, string path, string tag, Action<Sprite?, string> onLoad) =>
        Locate(group, path, onProgress: null, file => file.BeginLoadAssetImage(path, onLoad), () => onLoad(null, tag));

    private void Locate(string group, string path, Action<float>? onProgress, Action<ResInfo> load, Action fail)
    {
        if (!CheckGroupExist(group))
        {
            fail();
        }
        else if (GetResInfo(group, path) is { state: not ResState.ResState_UseRemote } present)
        {
            load(present);
            onProgress?.Invoke(1);
        }
        else
        {
            Download(group, path, OnDownloaded, onProgress);
        }

        void OnDownloaded(ResInfo file, string? error)
        {
            if (error is null)
                load(file);
            else
                fail();
        }
    }
}
