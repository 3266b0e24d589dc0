/*
 * Decodes a whole WAV file into left and right float pairs and plays them as an endless loop.
 * Parse finds the format and the data with Chunk, converts each frame with Sample, and returns
 * null for input it can't use. Read takes an absolute position and keeps none, so the clip serves
 * as its own reader for every caller.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Orvane.Engine;

/// <summary>A WAV file of 8- to 32-bit integers or of floats, decoded whole.</summary>
internal sealed class WavClip(string name, int sampleRate, Vector2[] pairs)
    : AudioClip(name, sampleRate, pairs.Length), ISampleReader
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int SubFormatOffset = 24;

    private const ushort IntegerFormat = 1;
    private const ushort FloatFormat = 3;
    private const ushort ExtensibleFormat = 0xFFFE;

    public static WavClip? Parse(byte[] file, string name)
    {
        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            return null;

        ushort kind = ReadUInt16LittleEndian(format);
        if (kind == ExtensibleFormat && format.Length >= SubFormatOffset + sizeof(ushort))
            kind = ReadUInt16LittleEndian(format[SubFormatOffset..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        int sampleRate = ReadInt32LittleEndian(format[4..]);
        int width = ReadUInt16LittleEndian(format[14..]) / 8;
        // Also keeps the divisor below from being zero.
        if (channels == 0 || sampleRate <= 0 || (kind, width) is not ((IntegerFormat, >= 1 and <= 4) or (FloatFormat, 4)))
            return null;

        var data = Chunk(file, "data"u8);
        // The division drops an incomplete last frame: 10 bytes of 16-bit stereo make 2 pairs.
        var pairs = new Vector2[data.Length / (channels * width)];
        // Mono reads the same sample for both sides; channels past the second are skipped.
        int rightOffset = channels > 1 ? width : 0;
        for (int i = 0; i < pairs.Length; i++)
        {
            int left = i * channels * width;
            pairs[i] = new(Sample(data.Slice(left, width), kind), Sample(data.Slice(left + rightOffset, width), kind));
        }

        // Read takes a remainder by the length, so an empty clip must not get out.
        return pairs.Length > 0 ? new WavClip(name, sampleRate, pairs) : null;
    }

    public void Prepare(long position)
    {
    }

    public void Read(long position, Span<Vector2> samples)
    {
        // Silent before the start, wrapped past the end: of 100 pairs, position 250 reads pair 50.
        for (int i = 0; i < samples.Length; i++, position++)
            samples[i] = position < 0 ? default : pairs[position % pairs.Length];
    }

    internal override ISampleReader OpenReader(bool decodesAhead) => this;

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (int at = FileHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            var body = file[(at + ChunkHeaderSize)..];
            // A size beyond the end of the file is cut to what is there. Comparing before the cast
            // keeps huge sizes from turning negative.
            int size = (int)Math.Min(ReadUInt32LittleEndian(file[(at + id.Length)..]), body.Length);
            if (file[at..].StartsWith(id))
                return body[..size];
            // Chunks are padded to an even length: a size of 5 advances 8 + 5 + 1 bytes.
            at += ChunkHeaderSize + size + size % 2;
        }

        return [];
    }

    /// <summary>A single byte is unsigned; of wider integers the top sixteen bits are enough.</summary>
    private static float Sample(ReadOnlySpan<byte> bytes, ushort kind) =>
        kind == FloatFormat ? ReadSingleLittleEndian(bytes)
        : bytes.Length == 1 ? (bytes[0] - 128) / 128f
        : ReadInt16LittleEndian(bytes[^2..]) / 32768f;
}
