namespace Orvane.Content;

/// <summary>What a group file says of one of its files, against which a download is checked before it is kept.</summary>
public sealed record ListedFile(int Size, string Hash)
{
    public bool Matches(ReadOnlySpan<byte> bytes) => bytes.Length == Size && VersionFile.Hash(bytes) == Hash;

    public override string ToString() => $"{Size} bytes, SHA-1 {Hash}";
}
