namespace Orvane.Content;

/// <summary>Receives a download into a ".temp" file, which a later attempt resumes and only a whole body makes final.</summary>
internal sealed class DownloadTaskHandler(string finalPath) : FileDownloadHandler(finalPath + ".temp")
{
    private const float SecondsPerSpeedSample = 1;

    private byte[] data = [];
    private double lastTime;
    private long lastDataSize;
    private double bytesPerSecond;

    /// <summary>Kilobytes a second, to two decimals.</summary>
    public float Speed => (float)Math.Round(bytesPerSecond / 1024, 2, MidpointRounding.ToZero);

    public override byte[] GetData() => data;

    /// <summary>Makes the next attempt start from the first byte.</summary>
    public void CleanTemp()
    {
        Dispose();
        ResUtils.SafeDeleteFile(FilePath);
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

        File.Move(FilePath, finalPath, overwrite: true);
        data = File.ReadAllBytes(finalPath);
    }
}
