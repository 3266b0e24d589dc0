using System.Buffers;

namespace Orvane.Engine;

/// <summary>Keeps the body in memory.</summary>
public sealed class BufferDownloadHandler : DownloadHandler
{
    private ArrayBufferWriter<byte> received = new();
    private byte[] body = [];

    /// <summary>The whole body; empty until it is complete.</summary>
    public override byte[] GetData() => body;

    protected internal override void ReceiveData(ReadOnlySpan<byte> data)
    {
        received.Write(data);
        base.ReceiveData(data);
    }

    protected internal override void CompleteContent() => (body, received) = (received.WrittenSpan.ToArray(), new());
}
