namespace Orvane.Content;

// Fetching a record's file, and reading it as each kind of asset. An empty tag becomes the file's path.
public sealed partial class ResInfo
{
    private static ResmgrNative Store => ResmgrNative.Instance;

    private string PathInStore => $"{group}/{name}";

    /// <summary>
    /// Fetches the file into the cache folder. What arrives must be what the group's list gives, as far as it gives
    /// anything, and then describes the record's copy.
    /// </summary>
    /// <param name="onDown">Gets the reason when the download fails.</param>
    /// <param name="UpdateVerInfo">Whether a success is saved to the catalogue's copies.</param>
    public void Download(Action<ResInfo, string?> onDown, Action<float>? onProgress, bool UpdateVerInfo)
    {
        GameLog.Debug($"(ResmgrNative)   Download {name}");
        needupdate = true;
        var expected = listed is { SaysAnything: true } ? listed : null;
        Store.LoadFromRemote(PathInStore, tag: "", OnArrival, onProgress, download: true, expected);

        void OnArrival(DownResult result, string tag)
        {
            var kept = result.Kept ?? ListedFile.Nothing;
            var error = result.Error ?? (kept.Size == 0 ? "下载size==0" + result.Url : null);
            if (error is null)
            {
                (size, hash) = (kept.Size, kept.Hash);
                state = ResState.ResState_UseDownloaded;
                needupdate = false;
                if (UpdateVerInfo)
                    Store.verLocal.Save();
            }

            onDown(this, error);
        }
    }

    /// <summary>Has the next request download a cached file afresh, because its copy is gone or damaged.</summary>
    public void DiscardCachedCopy()
    {
        if (state == ResState.ResState_UseDownloaded)
            LoseLocalCopy();
    }

    /// <summary>A failure answers the empty text.</summary>
    public void BeginLoadTextAsset(string tag, Action<string?, string> onLoad) => Read(tag, (result, tag) =>
    {
        if (result.Error is not null)
            LoseLocalCopy();
        onLoad(result.Text, tag);
    });

    /// <summary>Answers only when there is some text.</summary>
    public void BeginLoadString(string tag, Action<string, string> onLoad) => Read(tag, (result, tag) =>
    {
        if (result.Text is { Length: > 0 } text)
            onLoad(text, tag);
    });

    public void BeginLoadAssetByte(string tag, Action<byte[]?, string> onLoad) => Read(tag, (result, tag) =>
    {
        var bytes = result.Data.Length > 0 ? result.Data : null;
        if (bytes is null)
        {
            Log.Error($"(Res) Failed create asset bundle from memory, tag: {tag}");
            DiscardCachedCopy();
        }

        onLoad(bytes, tag);
    });

    public void BeginLoadAssetAudio(string tag, Action<AudioClip?, string> onLoad) => Read(tag, (result, tag) =>
    {
        var clip = AudioClip.Decode(result.Data, name);
        Report("Audio", clip, tag);
        if (clip is null)
            DiscardCachedCopy();
        onLoad(clip, tag);
    }, logAs: "Res");

    public void BeginLoadAssetImage(string tag, Action<Sprite?, string> onLoad) => Read(tag, (result, tag) =>
    {
        var image = Sprite.FromImage(name, result.Data);
        Report("Image", image, tag);
        if (image is null)
            LoseLocalCopy();
        onLoad(image, tag);
    });

    /// <summary>The next request downloads the file, and holds it to the listing.</summary>
    private void LoseLocalCopy() => state = ResState.ResState_UseRemote;

    private static void Report(string kind, object? asset, string tag)
    {
        if (asset is null)
            Log.Error($"(Res) Failed create asset {kind}, tag: {tag}");
        else
            GameLog.Debug($"(Res) Success create asset {kind}, tag: {tag}");
    }

    private void Read(string tag, Action<DownResult, string> onRead, string logAs = "ResmgrNative")
    {
        if (tag.Length == 0)
            tag = PathInStore;

        // UseRemote has both bits, so a file that was never downloaded is looked for among the shipped ones.
        if (state.HasFlag(ResState.ResState_UseLocal))
        {
            GameLog.Debug($"({logAs}) Load Asset {name} From Use Local ");
            Store.LoadFromStreamingAssets(PathInStore, tag, onRead);
        }
        else if (state.HasFlag(ResState.ResState_UseDownloaded))
        {
            GameLog.Debug($"({logAs}) Load Asset {name} From Use Downloaded");
            Store.LoadFromStreamingAssetsCache(PathInStore, tag, onRead);
        }
        else
        {
            Log.Error("这个资源不能加载");
            onRead(DownResult.Failure(PathInStore, "这个资源不能加载"), tag);
        }
    }
}
