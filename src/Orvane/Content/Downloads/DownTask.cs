namespace Orvane.Content;

/// <summary>One address to fetch, and everyone who has asked for it.</summary>
/// <param name="download">Whether the body is saved to the cache folder, under <paramref name="path"/>.</param>
/// <param name="expected">What the catalogue says the saved file is; null when it does not know.</param>
internal sealed class DownTask(string url, string path, bool download, ListedFile? expected = null)
{
    public readonly string url = url;
    public readonly string path = path;
    public readonly bool download = download;
    public readonly ListedFile? expected = expected;
    public float progress;

    private readonly List<Action<DownResult>> onload = [];
    private readonly List<Action<float>> onProgress = [];

    public void AddListeners(Action<DownResult> load, Action<float>? progress)
    {
        onload.Add(load);
        if (progress is not null)
            onProgress.Add(progress);
    }

    public void OnProgress(float value, CallbackFaults faults)
    {
        progress = value;
        faults.Call(onProgress, value);
    }

    public void OnLoad(DownResult result, CallbackFaults faults) => faults.Call(onload, result);
}
