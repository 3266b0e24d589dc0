using NLayer;

namespace Orvane.Engine;

/// <summary>Decodes an MP3 clip from any sample, a frame at a time.</summary>
internal sealed class Mp3Decoder(Mp3Clip clip)
{
    /// <summary>A frame borrows bits from the ones before it, so a jump starts this many frames early.</summary>
    private const int WarmUpFrames = 10;

    private readonly MpegFrameDecoder decoder = new();
    private readonly Mp3Frame frame = new(clip.File);
    private readonly float[] interleaved = new float[2 * Mp3Frame.MostSamples];
    private readonly Vector2[] pairs = new Vector2[Mp3Frame.MostSamples];
    private int decodedFrame = -1;

    /// <summary>The samples from a position of the endlessly repeated clip to the end of their frame.</summary>
    public ReadOnlySpan<Vector2> Decode(long position)
    {
        int sample = (int)(position % clip.SampleCount);
        var (wanted, skipped) = Math.DivRem(sample + clip.LeadIn, clip.SamplesPerFrame);
        if (wanted < decodedFrame || wanted > decodedFrame + WarmUpFrames)
        {
            decoder.Reset();
            decodedFrame = Math.Max(wanted - WarmUpFrames, 0) - 1;
        }

        while (decodedFrame < wanted)
            DecodeFrame(++decodedFrame);
        return pairs.AsSpan(skipped, Math.Min(clip.SamplesPerFrame - skipped, clip.SampleCount - sample));
    }

    private void DecodeFrame(int index)
    {
        frame.MoveTo(clip.FrameOffsets[index]);
        Array.Clear(interleaved);
        try
        {
            decoder.DecodeFrame(frame, interleaved, 0);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The decoder fails in many ways on a damaged frame. It becomes a gap, and the song keeps its place.
            decoder.Reset();
        }

        bool isMono = frame.IsMono;
        for (int i = 0; i < pairs.Length; i++)
            pairs[i] = isMono ? new(interleaved[i]) : new(interleaved[2 * i], interleaved[2 * i + 1]);
    }
}
