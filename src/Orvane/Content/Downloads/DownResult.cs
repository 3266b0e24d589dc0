using System.Text;

namespace Orvane.Content;

/// <summary>How a transfer ended. A failed one has an <paramref name="Error"/> and no bytes.</summary>
/// <param name="Kept">For a download, which stays on disk and brings no bytes: the size and hash of the file kept.</param>
public sealed record DownResult(string Url, byte[] Data, string? Error = null, ListedFile? Kept = null)
{
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public static DownResult Failure(string url, string error) => new(url, [], error);
}
