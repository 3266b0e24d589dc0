namespace Orvane.Content;

/// <summary>One address to fetch, and everyone who has asked for it.</summary>
/// <param name="download">Whether the body is saved to the cache folder, under <paramref name="path"/>.</param>
internal sealed class DownTask(string url, string path, bool download)
{
    public readonly string url = url;
    public readonly string path = path;
    public readonly bool download = download;
    public Action<DownResult>? onload;
    public Action<float>? onProgress;
    public float progress;

    public void OnProgress(float value)
    {
        progress = value;
        onProgress?.Invoke(value);
    }
}
