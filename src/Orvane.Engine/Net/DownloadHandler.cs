using System.Text;

namespace Orvane.Engine;

/// <summary>Receives the body of a successful answer, always on the main thread. Its request disposes it.</summary>
public abstract class DownloadHandler : IDisposable
{
    /// <summary>The byte from which to ask for the body with a Range header, or null to send none.</summary>
    public virtual long? RangeStart => null;

    /// <summary>
    /// What names the version that the range continues, sent as If-Range, so that a changed file comes whole. Without
    /// it, the body is asked for from its first byte ("bytes=0-"), and the bytes kept are thrown away; so are they when a
    /// partial answer names another version than this.
    /// </summary>
    public virtual string? RangeValidator => null;

    /// <summary>
    /// Whether <see cref="CompleteContent"/> runs off the main thread, for work that would stall a frame, such as reading
    /// a large file through. The request is done once it has returned, and it may touch only what the handler owns.
    /// </summary>
    public virtual bool CompletesOffThread => false;

    /// <summary>The bytes received, counting those that a resumed download began with.</summary>
    public long ReceivedSize { get; protected set; }

    /// <summary>The size of the whole; 0 while it is not known.</summary>
    public long TotalSize { get; private set; }

    public virtual float GetProgress() => TotalSize > 0 ? (float)ReceivedSize / TotalSize : 0;

    public abstract byte[] GetData();

    /// <summary>The data read as UTF-8, without a byte-order mark.</summary>
    public virtual string? GetText() => Encoding.UTF8.GetString(GetData()).TrimStart('\uFEFF');

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
    }

    /// <summary>The server ignored the range and is sending the whole, so what was kept must go.</summary>
    protected internal virtual void Restart() => ReceivedSize = 0;

    /// <summary>What the server names this version by, for <see cref="RangeValidator"/>; null when it gives nothing.</summary>
    protected internal virtual void ReceiveValidator(string? validator)
    {
    }

    /// <summary>
    /// The length of the body to come, from its Content-Length or Content-Range. Not called when the server gives
    /// neither. An <see cref="IOException"/> refuses the answer at its head.
    /// </summary>
    protected internal virtual void ReceiveContentLengthHeader(long length) => TotalSize = ReceivedSize + length;

    protected internal virtual void ReceiveData(ReadOnlySpan<byte> data) => ReceivedSize += data.Length;

    /// <summary>The whole body has arrived. An <see cref="IOException"/> from here or from a receive fails the request.</summary>
    protected internal virtual void CompleteContent()
    {
    }
}
