namespace Orvane.Content;

// A song's three files. Clips and covers are kept as compressed as they came.
public sealed partial class ResourceManager
{
    /// <summary>
    /// A clip is a megabyte or more, and a catalogue can hold thousands of songs, so only the last few used stay loaded.
    /// Every part of the game that plays one loads it first, so a forgotten clip only means reading its file again.
    /// </summary>
    private const int ClipsKept = 4;

    private readonly Dictionary<string, AudioClip?> loadedAudio = [];
    private readonly List<string> audioByUse = [];
    private readonly Dictionary<string, byte[]?> loadedNotes = [];
    private readonly Dictionary<string, Sprite?> loadedSprites = [];
    private readonly Dictionary<string, List<Action<Sprite?>>> onLoadingFiles = [];

    /// <param name="file">A song's name, or its path ending in ".mp3".</param>
    public AudioClip? LoadAudio(string file) => UseAudio(AudioPath(file));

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
        UseAudio(path);

        void OnArrival(AudioClip? clip, string tag)
        {
            Keep(loadedAudio, path, clip);
            onload(UseAudio(path));
        }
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
            var faults = new CallbackFaults();
            faults.Call(waiters, sprite);
            faults.ThrowAny();
        });
    }

    /// <summary>Marks a kept clip as the latest used, and forgets the one used longest ago when too many are kept.</summary>
    private AudioClip? UseAudio(string path)
    {
        if (loadedAudio.GetValueOrDefault(path) is not { } clip)
            return null;

        audioByUse.Remove(path);
        audioByUse.Add(path);
        if (audioByUse.Count > ClipsKept)
        {
            loadedAudio.Remove(audioByUse[0]);
            audioByUse.RemoveAt(0);
        }

        return clip;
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
