namespace Orvane.Content;

/// <summary>
/// What a group file says of one of its files, against which a download is checked before it is kept. A list may
/// leave the hash empty, and then the size alone is checked; a size of 0 says nothing, since no file kept is empty.
/// </summary>
public sealed record ListedFile(int Size, string Hash)
{
    /// <summary>What is listed of a file that no group lists.</summary>
    public static readonly ListedFile Nothing = new(0, "");

    public bool SaysAnything => Size > 0 || Hash.Length > 0;

    /// <param name="copy">The size and hash of a file, both known.</param>
    public bool Matches(ListedFile copy) => (Size <= 0 || copy.Size == Size) && (Hash.Length == 0 || copy.Hash == Hash);

    public override string ToString() => Hash.Length > 0 ? $"{Size} bytes, SHA-1 {Hash}" : $"{Size} bytes";
}
