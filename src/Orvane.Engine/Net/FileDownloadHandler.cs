namespace Orvane.Engine;

/// <summary>
/// Streams the body to a file, asking only for the bytes that the file lacks. Beside it, a ".validator" file keeps what
/// the server named the version by, so that a resumption after the server's file has changed fetches it whole.
/// </summary>
public class FileDownloadHandler(string path) : DownloadHandler
{
    private const string ValidatorExtension = ".validator";

    private FileStream? stream;

    public string FilePath => path;

    public override long? RangeStart => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>Null when there is nothing to resume, or the validator cannot be read: the body then comes whole.</summary>
    public override string? RangeValidator
    {
        get
        {
            try
            {
                return File.Exists(path) && File.Exists(ValidatorPath) ? File.ReadAllText(ValidatorPath) : null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    public string ValidatorPath => path + ValidatorExtension;

    // Opened by the first answer, so that a disk fault fails the request instead of throwing at its sender.
    private FileStream Stream => stream ??= Open();

    public override byte[] GetData() => File.Exists(path) ? File.ReadAllBytes(path) : [];

    /// <summary>Closes the file and leaves it for a later attempt to resume.</summary>
    protected override void Dispose(bool disposing)
    {
        stream?.Dispose();
        base.Dispose(disposing);
    }

    protected internal override void ReceiveValidator(string? validator)
    {
        // The file is opened first, so that its folder is there.
        _ = Stream;
        if (validator is null)
            File.Delete(ValidatorPath);
        else
            File.WriteAllText(ValidatorPath, validator);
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
