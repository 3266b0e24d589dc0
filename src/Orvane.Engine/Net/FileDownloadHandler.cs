namespace Orvane.Engine;

/// <summary>Streams the body to a file, asking only for the bytes that the file lacks.</summary>
public class FileDownloadHandler(string path) : DownloadHandler
{
    private FileStream? stream;

    public string FilePath => path;

    public override long? RangeStart => File.Exists(path) ? new FileInfo(path).Length : 0;

    // Opened by the first answer, so that a disk fault fails the request instead of throwing at its sender.
    private FileStream Stream => stream ??= Open();

    public override byte[] GetData() => File.Exists(path) ? File.ReadAllBytes(path) : [];

    /// <summary>Closes the file and leaves it for a later attempt to resume.</summary>
    protected override void Dispose(bool disposing)
    {
        stream?.Dispose();
        base.Dispose(disposing);
    }

    protected internal override void Restart()
    {
        Stream.SetLength(0);
        base.Restart();
    }

    protected internal override void ReceiveContentLengthHeader(long length)
    {
        ReceivedSize = Stream.Length;
        base.ReceiveContentLengthHeader(length);
    }

    protected internal override void ReceiveData(ReadOnlySpan<byte> data)
    {
        Stream.Write(data);
        ReceivedSize = Stream.Position;
    }

    protected internal override void CompleteContent() => Stream.Dispose();

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Seek(0, SeekOrigin.End);
        return file;
    }
}
