namespace Orvane.Content;

// The cache folder, reached directly and not by way of the catalogue.
public sealed partial class ResmgrNative
{
    private readonly Queue<Action> frametask = [];

    public void SetCacheUrl(string url) => cacheurl = url;

    public bool CheckFileExistCache(string group, string path) => File.Exists(InCache($"{group}/{path}"));

    public byte[]? LoadFromCacheDirect(string path) => ResUtils.LoadFile(InCache(path), isAbsolutePath: true);

    public bool SaveToCache(string path, byte[] bytes) => ResUtils.SafeWriteAllBytes(InCache(path), bytes);

    /// <summary>Reads the file in a later step; one such read is done each frame.</summary>
    public void LoadBytesFromCache(string path, string tag, Action<byte[]?, string> onLoad)
    {
        GameLog.Info("LoadBytesFromCache: " + path);
        taskState.taskcount++;
        frametask.Enqueue(() =>
        {
            GameLog.Debug("FrameTaskBytes Update: " + path);
            taskState.downloadcount++;
            onLoad(LoadFromCacheDirect(path), tag);
        });
    }

    private void StepFrameTasks()
    {
        if (frametask.TryDequeue(out var read))
            read();
    }

    /// <summary>A path that would leave the folder becomes the empty path, which no file has.</summary>
    private string InCache(string path) => StoredPath.IsSafe(path) ? $"{cacheurl}/{path}" : "";
}
