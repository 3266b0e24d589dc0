namespace Orvane.Content;

/// <summary>
/// Receives a download into a ".temp" file, which a later attempt resumes. Where the group's list gives a size, the
/// download never grows past it: an answer of another length is refused at its head, and a body that runs on is cut off
/// there. Only a whole body that is the file its group lists becomes final, so a resumption that joined two versions of
/// it is never kept.
/// </summary>
/// <param name="expected">What the group file says of the file; null when it says nothing, or is not known yet.</param>
internal sealed class DownloadTaskHandler(string finalPath, ListedFile? expected) : FileDownloadHandler(finalPath + ".temp")
{
    private const float SecondsPerSpeedSample = 1;

    private double lastTime;
    private long lastDataSize;
    private double bytesPerSecond;

    /// <summary>Kilobytes a second, to two decimals.</summary>
    public float Speed => (float)Math.Round(bytesPerSecond / 1024, 2, MidpointRounding.ToZero);

    /// <summary>Whether what came, or was coming, is not the file that its group lists. The bytes kept have gone.</summary>
    public bool Mismatched { get; private set; }

    /// <summary>What the final file is, once the whole body has come and been kept.</summary>
    public ListedFile? Kept { get; private set; }

    /// <summary>Whether the whole body came, so that a failure after it was not the connection's.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>It reads the file through, so it must not stall a frame.</summary>
    public override bool CompletesOffThread => true;

    /// <summary>The whole body stays on disk: <see cref="Kept"/> tells what it is.</summary>
    public override byte[] GetData() => [];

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
        if (IsSized && TotalSize != expected!.Size)
            Refuse($"would come as {TotalSize} bytes");
    }

    protected override void ReceiveData(ReadOnlySpan<byte> data)
    {
        if (IsSized && ReceivedSize + data.Length > expected!.Size)
            Refuse($"ran past {expected.Size} bytes");
        base.ReceiveData(data);

        var elapsed = Time.RealTime - lastTime;
        if (elapsed < SecondsPerSpeedSample)
            return;

        bytesPerSecond = (ReceivedSize - lastDataSize) / elapsed;
        (lastTime, lastDataSize) = (Time.RealTime, ReceivedSize);
    }

    /// <summary>Checks the whole body against the listing, and makes it the final file.</summary>
    /// <exception cref="IOException">It is not the listed file, and has been thrown away; or the disk failed.</exception>
    protected override void CompleteContent()
    {
        base.CompleteContent();
        (IsWhole, bytesPerSecond) = (true, 0);
        if (!File.Exists(FilePath))
            throw new IOException("(DownTaskHandler) Download Failure " + FilePath);

        ListedFile received;
        using (var file = File.OpenRead(FilePath))
            received = new ListedFile((int)file.Length, VersionFile.Hash(file));
        if (expected is not null && !expected.Matches(received))
            Refuse($"came as {received}");

        File.Move(FilePath, finalPath, overwrite: true);
        ResUtils.SafeDeleteFile(ValidatorPath);
        Kept = received;
    }

    private bool IsSized => expected is { Size: > 0 };

    private void Refuse(string what)
    {
        CleanTemp();
        Mismatched = true;
        throw new IOException($"{finalPath} {what}, but is listed as {expected}");
    }
}
