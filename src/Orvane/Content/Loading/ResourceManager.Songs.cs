namespace Orvane.Content;

// A song's three files. Clips and covers are kept as compressed as they came.
public sealed partial class ResourceManager
{
    private readonly Dictionary<string, AudioClip?> loadedAudio = [];
    private readonly Dictionary<string, byte[]?> loadedNotes = [];
    private readonly Dictionary<string, Sprite?> loadedSprites = [];
    private readonly Dictionary<string, List<Action<Sprite?>>> onLoadingFiles = [];

    /// <param name="file">A song's name, or its path ending in ".mp3".</param>
    public AudioClip? LoadAudio(string file) => loadedAudio.GetValueOrDefault(AudioPath(file));

    public bool IsLoaded(string file) => LoadAudio(file) is not null;

    /// <summary>The deciphered bytes of a note file, by its path.</summary>
    public byte[]? LoadNote(string file) => loadedNotes.GetValueOrDefault(StoredPath.AsNote(file));

    /// <param name="file">A song's name, or its path ending in ".mp3".</param>
    public void LoadAudio(string file, Action<AudioClip?> onload, Action<float>? onProgress = null)
    {
        var path = AudioPath(file);
        if (GSetting.IsTestMode)
            LoadTestFile(loadedAudio, path, bytes => AudioClip.Decode(bytes, path), onload);
        else if (!AnswerFromCache(loadedAudio, path, onload, onProgress))
            Resmgr.LoadAssetAudioAsync(Const.RES_GROUP_RES, StoredPath.Of(path), tag: "", OnArrival, onProgress);

        void OnArrival(AudioClip? clip, string tag) => onload(Keep(loadedAudio, path, clip));
    }

    public void LoadNote(string file, Action<byte[]?> onload, Action<float>? onProgress = null)
    {
        var path = StoredPath.AsNote(file);
        if (GSetting.IsTestMode)
            LoadTestFile(loadedNotes, path, bytes => bytes, onload);
        else if (!AnswerFromCache(loadedNotes, path, onload, onProgress))
            Resmgr.LoadAssetByteAsync(Const.RES_GROUP_RES, StoredPath.Of(path), tag: "", OnArrival, onProgress);

        void OnArrival(byte[]? stored, string tag)
        {
            var plain = Decipher(stored, path);
            if (plain is null)
                Resmgr.GetResInfo(Const.RES_GROUP_RES, StoredPath.Of(path))?.DiscardCachedCopy();
            onload(Keep(loadedNotes, path, plain));
        }
    }

    /// <param name="file">An image's name, or its path ending in ".png".</param>
    public void LoadTexture(string file, Action<Sprite?>? onload = null)
    {
        var path = file.EndsWith(".png", StringComparison.Ordinal) ? file : Const.GetImagePath(file);
        onload ??= _ => { };
        if (AnswerFromCache(loadedSprites, path, onload, onProgress: null))
            return;

        if (onLoadingFiles.TryGetValue(path, out var waiters))
        {
            waiters.Add(onload);
            return;
        }

        onLoadingFiles[path] = waiters = [onload];
        Resmgr.LoadAssetImageAsync(Const.RES_GROUP_RES, StoredPath.Of(path), tag: "", (sprite, _) =>
        {
            onLoadingFiles.Remove(path);
            loadedSprites[path] = sprite;
            waiters.ForEach(waiter => waiter(sprite));
        });
    }

    private static string AudioPath(string file) =>
        file.EndsWith(".mp3", StringComparison.Ordinal) ? file : Const.GetSongPath(file);

    private static bool AnswerFromCache<T>(
        Dictionary<string, T?> cache, string path, Action<T?> onload, Action<float>? onProgress)
        where T : class
    {
        if (cache.GetValueOrDefault(path) is not { } cached)
            return false;

        onload(cached);
        onProgress?.Invoke(1);
        return true;
    }
}
