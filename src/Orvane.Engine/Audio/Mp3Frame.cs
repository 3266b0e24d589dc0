/*
 * Reads MPEG Layer III headers out of a byte array and hands the frame's bits to the NLayer
 * decoder. A successful MoveTo must come first: it loads the header that the properties pick
 * apart, sets the frame length and puts the bit cursor at the start. Mp3Clip steps it from frame
 * to frame to build an index, and Mp3Decoder moves it to an indexed frame before each decode.
 */
using System.Buffers.Binary;
using NLayer;

namespace Orvane.Engine;

/// <summary>A cursor over the Layer III frames of a file, in the form that the decoder reads.</summary>
internal sealed class Mp3Frame(byte[] file) : IMpegFrame
{
    public const int HeaderSize = 4;
    public const int MostSamples = 1152;

    private const int SyncWord = 0x7FF;
    private const int ChecksumSize = 2;

    /// <summary>
    /// The zeros at both ends of each table make MoveTo refuse those indices.
    /// </summary>
    private static readonly int[] Version1Kilobits = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];
    private static readonly int[] Version2Kilobits = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, 0];
    private static readonly int[] SampleRates = [44100, 48000, 32000, 0];

    private uint header;
    private int offset;
    private long bitPosition;

    public MpegVersion Version => Field(19, 2) switch
    {
        3 => MpegVersion.Version1,
        2 => MpegVersion.Version2,
        0 => MpegVersion.Version25,
        _ => MpegVersion.Unknown,
    };

    public MpegLayer Layer => Field(17, 2) == 1 ? MpegLayer.LayerIII : MpegLayer.Unknown;

    public bool HasCrc => Field(16, 1) == 0;

    public int BitRateIndex => Field(12, 4);

    public int SampleRateIndex => Field(10, 2);

    public MpegChannelMode ChannelMode => (MpegChannelMode)Field(6, 2);

    public int ChannelModeExtension => Field(4, 2);

    public bool IsCopyrighted => Field(3, 1) == 1;

    public bool IsCorrupted => false;

    public int BitRate => 1000 * (IsVersion1 ? Version1Kilobits : Version2Kilobits)[BitRateIndex];

    public int SampleRate => SampleRates[SampleRateIndex] / (IsVersion1 ? 1 : Version == MpegVersion.Version2 ? 2 : 4);

    public int SampleCount => IsVersion1 ? MostSamples : MostSamples / 2;

    public int FrameLength { get; private set; }

    public bool IsMono => ChannelMode == MpegChannelMode.Mono;

    /// <summary>What follows the side information, which is where an encoder puts its tag.</summary>
    public ReadOnlySpan<byte> Payload =>
        file.AsSpan(offset, FrameLength)[(HeaderSize + (IsVersion1 ? (IsMono ? 17 : 32) : (IsMono ? 9 : 17)))..];

    private bool IsVersion1 => Version == MpegVersion.Version1;

    /// <summary>Moves to a place in the file; false when no whole frame starts there.</summary>
    public bool MoveTo(int place)
    {
        if (place > file.Length - HeaderSize)
            return false;

        // The place and header are overwritten even when the result is false, so a caller must
        // move again before using the frame.
        offset = place;
        header = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(place));
        bool isHeader = Field(21, 11) == SyncWord && Version != MpegVersion.Unknown && Layer == MpegLayer.LayerIII;
        // A zero sample rate must be refused here, since the length below divides by it.
        if (!isHeader || BitRate == 0 || SampleRate == 0)
            return false;

        int padding = Field(9, 1);
        // 1152 samples at 128000 bits/s and 44100 Hz give 144 * 128000 / 44100 = 417 bytes,
        // rounded down, or 418 with padding.
        FrameLength = SampleCount / 8 * BitRate / SampleRate + padding;
        Reset();
        return place + FrameLength <= file.Length;
    }

    public void Reset() => bitPosition = 8L * (offset + HeaderSize + (HasCrc ? ChecksumSize : 0));

    public int ReadBits(int bitCount)
    {
        // A read past the frame's end gives -1 and leaves the cursor where it was.
        if (bitPosition + bitCount > 8L * (offset + FrameLength))
            return -1;

        int value = 0;
        while (bitCount > 0)
        {
            int unread = 8 - (int)(bitPosition % 8);
            int taken = Math.Min(unread, bitCount);
            // Five bits from bit 6 of a byte take its last two, then the next byte's top three.
            value = (value << taken) | ((file[bitPosition / 8] >> (unread - taken)) & ((1 << taken) - 1));
            bitPosition += taken;
            bitCount -= taken;
        }

        return value;
    }

    private int Field(int shift, int width) => (int)(header >> shift) & ((1 << width) - 1);
}
