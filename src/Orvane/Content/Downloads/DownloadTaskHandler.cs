namespace Orvane.Content;

/// <summary>
/// Receives a download into a ".temp" file, which a later attempt resumes. Only a whole body that is the file its group
/// lists becomes final, so a resumption that joined two versions of it is never kept.
/// </summary>
/// <param name="expected">What the group file says of the file; null when it says nothing, or is not known yet.</param>
internal sealed class DownloadTaskHandler(string finalPath, ListedFile? expected) : FileDownloadHandler(finalPath + ".temp")
{
    private const float SecondsPerSpeedSample = 1;

    private byte[] data = [];
    private double lastTime;
    private long lastDataSize;
    private double bytesPerSecond;

    /// <summary>Kilobytes a second, to two decimals.</summary>
    public float Speed => (float)Math.Round(bytesPerSecond / 1024, 2, MidpointRounding.ToZero);

    /// <summary>Whether the whole body arrived, but was not the file that its group lists. It has been thrown away.</summary>
    public bool Mismatched { get; private set; }

    public override byte[] GetData() => data;

    /// <summary>Makes the next attempt start from the first byte.</summary>
    public void CleanTemp()
    {
        Dispose();
        ResUtils.SafeDeleteFile(FilePath);
        ResUtils.SafeDeleteFile(ValidatorPath);
    }

    protected override void ReceiveContentLengthHeader(long length)
    {
        base.ReceiveContentLengthHeader(length);
        GameLog.Debug($"(ResmgrNative)Total File Size  {length}  {ReceivedSize} {length}");
        (lastTime, lastDataSize) = (Time.RealTime, ReceivedSize);
    }

    protected override void ReceiveData(ReadOnlySpan<byte> data)
    {
        base.ReceiveData(data);

        var elapsed = Time.RealTime - lastTime;
        if (elapsed < SecondsPerSpeedSample)
            return;

        bytesPerSecond = (ReceivedSize - lastDataSize) / elapsed;
        (lastTime, lastDataSize) = (Time.RealTime, ReceivedSize);
    }

    protected override void CompleteContent()
    {
        base.CompleteContent();
        bytesPerSecond = 0;
        if (!File.Exists(FilePath))
            throw new IOException("(DownTaskHandler) Download Failure " + FilePath);

        var received = File.ReadAllBytes(FilePath);
        if (expected is not null && !expected.Matches(received))
        {
            CleanTemp();
            Mismatched = true;
            throw new IOException(
                $"{finalPath} came as {received.Length} bytes, SHA-1 {VersionFile.Hash(received)}, but is listed as {expected}");
        }

        File.Move(FilePath, finalPath, overwrite: true);
        ResUtils.SafeDeleteFile(ValidatorPath);
        data = received;
    }
}
