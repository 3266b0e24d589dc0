namespace Orvane.Content;

// Test mode plays work in progress: plain files under their own names, fetched afresh each time from the test server.
public sealed partial class ResourceManager
{
    public const string TestSongTable = "SongData_Test.txt";

    /// <summary>Fetches the test song table, which <see cref="LoadText(string)"/> then finds under its plain name.</summary>
    public void LoadTestSongData(Action<string?> finish) =>
        FetchTestFile(TestSongTable, result => finish(loadedTexts[TestSongTable] = result.Error is null ? result.Text : null));

    private static void LoadTestFile<T>(Dictionary<string, T?> cache, string path, Func<byte[], T?> decode, Action<T?> onload)
        where T : class => FetchTestFile(path, result =>
    {
        var asset = result.Data.Length > 0 ? decode(result.Data) : null;
        if (asset is not null)
            cache[path] = asset;
        onload(asset);
    });

    /// <summary>It goes by the queue for its watchdog: start-up waits for the test table without a limit.</summary>
    private static void FetchTestFile(string path, Action<DownResult> onArrival)
    {
        if (GameSettings.Address(GameSettings.Current.TestServer, $"/android/test/{Const.RES_GROUP_RES}/{path}") is { } url)
            Resmgr.Load(url, path, tag: "", (result, _) => onArrival(result), onProgress: null, remote: false);
        else
            onArrival(DownResult.Failure(path, "There is no test server"));
    }
}
