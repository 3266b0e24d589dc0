using System.Security.Cryptography;
using System.Text;

namespace Orvane.Content;

/// <summary>
/// Where the game gets its tables, songs, notes and covers, by their logical paths. A look-up without a callback answers
/// only what has been loaded; a load answers exactly once, with null on any failure. What is loaded is kept, but for
/// the song clips, of which only the last few used stay.
/// </summary>
public sealed partial class ResourceManager : MonoSingleton<ResourceManager>
{
    private const int TransfersAtOnce = 5;

    private readonly Dictionary<string, string?> loadedTexts = [];

    private static ResmgrNative Resmgr => ResmgrNative.Instance;

    private static string[] Groups => [Const.RES_GROUP_CONFIG, Const.RES_GROUP_RES];

    /// <summary>Builds the local catalogue. Until it is done, every load fails.</summary>
    public void BeginInit(Action? finish)
    {
        var remoteUrl = GameSettings.Address(GameSettings.Current.ResourceServer, "/android/{0}");
        Resmgr.BeginInit(remoteUrl, () => finish?.Invoke(), Groups, TransfersAtOnce);
    }

    /// <summary>Loads every table and the language file. When the catalogue has no such group, it never finishes.</summary>
    public void LoadAllConfig(Action? finish)
    {
        if (Resmgr.GetVerInfo(Const.RES_GROUP_CONFIG) is { } config)
            Gather.Each([.. config.listfiles.Values], LoadConfig, () =>
            {
                LanguageManager.OnLanguageFileArrived();
                finish?.Invoke();
            });
    }

    /// <summary>Compares the catalogue with the resource server's, and finishes whether or not that works.</summary>
    public void InitRemote(Action? finish = null)
    {
        Resmgr.InitRemote(OnCompared, Groups);

        void OnCompared(string? error)
        {
            // Also for a player: without it a server that cannot be reached looks like one with nothing new.
            if (error is not null)
                Log.Warning($"The catalogue at {Resmgr.RemoteUrlOf(Const.FILE_VERSION) ?? "no address"} could not be compared: {error}");
            finish?.Invoke();
            BackgroudUpdate();
        }
    }

    /// <summary>Calls back once, when no transfer is waiting or running.</summary>
    public void WaitforFinish(Action finish) => Resmgr.WaitForTaskFinish(finish);

    /// <summary>A configuration text; ".txt" may be left off.</summary>
    public string? LoadText(string file)
    {
        var path = StoredPath.AsText(file);
        return loadedTexts.GetValueOrDefault(StoredPath.Of(path)) ?? loadedTexts.GetValueOrDefault(path);
    }

    /// <summary>Loads a plain text of the resource group.</summary>
    public void LoadText(string file, Action<string?> onload, Action<float>? onProgress = null)
    {
        var path = StoredPath.AsText(file);
        Resmgr.LoadAssetTextAsync(Const.RES_GROUP_RES, StoredPath.Of(path), tag: "", OnArrival, onProgress);

        // A failed read gives the empty text, which must not be kept in place of a later success.
        void OnArrival(string? text, string tag) => onload(text == "" ? text : Keep(loadedTexts, path, text));
    }

    /// <summary>Whether a file of the resource group can be had without the server.</summary>
    public bool CheckFileExist(string file) => Resmgr.CheckFileExist(Const.RES_GROUP_RES, StoredPath.Of(file));

    /// <summary>How far the download of a file of the resource group has come; 0 when there is none.</summary>
    public float GetProgress(string file) =>
        Resmgr.RemoteUrlOf($"{Const.RES_GROUP_RES}/{StoredPath.Of(file)}") is { } url ? Resmgr.GetProgress(url) : 0;

    protected override void Update() => Resmgr.Update();

    private static void BackgroudUpdate()
    {
        foreach (var file in Resmgr.GetNeedDownloadRes([Const.RES_GROUP_CONFIG]))
            GameLog.Debug("Backgroud Update File Is " + file.FileName);
    }

    /// <summary>The first to arrive is kept, and is the answer to every load of its path that was under way.</summary>
    private static T? Keep<T>(Dictionary<string, T?> cache, string path, T? arrived)
        where T : class => cache[path] = cache.GetValueOrDefault(path) ?? arrived;

    private static byte[]? Decipher(byte[]? stored, string name)
    {
        try
        {
            return stored is null ? null : Encryption.Decrypt(stored, GameSettings.Current.EncryptionKey);
        }
        catch (CryptographicException failure)
        {
            Log.Error($"{name} cannot be deciphered: {failure.Message}");
            return null;
        }
    }

    private void LoadConfig(ResInfo file, Action done) => file.BeginLoadAssetByte(tag: "", (stored, _) =>
    {
        if (Decipher(stored, file.name) is { } plain)
            loadedTexts[file.name] = Encoding.UTF8.GetString(plain);
        done();
    });
}
