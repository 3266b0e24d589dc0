namespace Orvane.Content;

// The cache folder, reached directly and not by way of the catalogue.
public sealed partial class ResmgrNative
{
    private readonly Queue<Action> frametask = [];

    public void SetCacheUrl(string url) => cacheurl = url;

    public bool CheckFileExistCache(string group, string path) => File.Exists(InCache($"{group}/{path}"));

    /// <summary>Null when the file is missing, or cannot be read: another program may hold it, or the disk may fail.</summary>
    public byte[]? LoadFromCacheDirect(string path)
    {
        try
        {
            return ResUtils.LoadFile(InCache(path), isAbsolutePath: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read from the cache: {failure.Message}");
            return null;
        }
    }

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
            faults.Call(read);
    }

    /// <summary>A path that would leave the folder becomes the empty path, which no file has.</summary>
    private string InCache(string path) => StoredPath.IsSafe(path) ? $"{cacheurl}/{path}" : "";
}
