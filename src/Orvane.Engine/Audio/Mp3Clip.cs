namespace Orvane.Engine;

/// <summary>An MP3 file with an index of its frames, trimmed so that sample 0 is the first that went into the encoder.</summary>
internal sealed class Mp3Clip(string name, int sampleRate, int sampleCount) : AudioClip(name, sampleRate, sampleCount)
{
    private const int DecoderDelay = 529;
    private const int UsualEncoderDelay = 576;
    private const int Id3HeaderSize = 10;

    /// <summary>So many frames in a row tell real audio from bytes that happen to look like a header.</summary>
    private const int FramesToTrust = 3;

    public required byte[] File { get; init; }

    public required int[] FrameOffsets { get; init; }

    public required int SamplesPerFrame { get; init; }

    /// <summary>The decoded samples that come before the clip's first.</summary>
    public required int LeadIn { get; init; }

    public static Mp3Clip? Parse(byte[] file, string name)
    {
        var frame = new Mp3Frame(file);
        var offsets = IndexFrames(file, frame);
        if (offsets.Count == 0)
            return null;

        frame.MoveTo(offsets[0]);
        var (delay, padding) = (UsualEncoderDelay, 0);
        if (frame.Payload.StartsWith("Xing"u8) || frame.Payload.StartsWith("Info"u8))
        {
            offsets.RemoveAt(0);
            (delay, padding) = ReadGap(frame.Payload) ?? (delay, padding);
        }

        int sampleCount = offsets.Count * frame.SampleCount - delay - Math.Max(padding, DecoderDelay);
        return sampleCount <= 0 ? null : new Mp3Clip(name, frame.SampleRate, sampleCount)
        {
            File = file,
            FrameOffsets = [.. offsets],
            SamplesPerFrame = frame.SampleCount,
            LeadIn = delay + DecoderDelay,
        };
    }

    internal override ISampleReader OpenReader(bool decodesAhead) => new Mp3Stream(new Mp3Decoder(this), decodesAhead);

    private static List<int> IndexFrames(byte[] file, Mp3Frame frame)
    {
        var offsets = new List<int>();
        for (int at = Id3Size(file); at < file.Length; at++)
        {
            int before = offsets.Count;
            int end = at;
            for (; frame.MoveTo(end); end += frame.FrameLength)
                offsets.Add(end);

            if (offsets.Count - before >= FramesToTrust)
                at = end;
            else
                offsets.RemoveRange(before, offsets.Count - before);
        }

        return offsets;
    }

    /// <summary>The size of a leading ID3 tag, which it gives in four bytes of seven bits.</summary>
    private static int Id3Size(ReadOnlySpan<byte> file) =>
        file.Length >= Id3HeaderSize && file.StartsWith("ID3"u8)
            ? Id3HeaderSize + (file[6] << 21 | file[7] << 14 | file[8] << 7 | file[9])
            : 0;

    /// <summary>The samples that the encoder added at each end: two 12-bit numbers behind the tag's optional fields.</summary>
    private static (int Delay, int Padding)? ReadGap(ReadOnlySpan<byte> tag)
    {
        const int FlagsOffset = 7;
        const int GapOffset = 21;
        ReadOnlySpan<byte> optionalFieldSizes = [4, 4, 100, 4];
        if (tag.Length <= FlagsOffset)
            return null;

        int encoder = FlagsOffset + 1;
        for (int field = 0; field < optionalFieldSizes.Length; field++)
            encoder += (tag[FlagsOffset] >> field & 1) * optionalFieldSizes[field];
        if (tag.Length < encoder + GapOffset + 3 || tag[encoder] == 0)
            return null;

        var gap = tag[(encoder + GapOffset)..];
        return (gap[0] << 4 | gap[1] >> 4, (gap[1] & 0xF) << 8 | gap[2]);
    }
}
