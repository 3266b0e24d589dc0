namespace Orvane.Engine;

/// <summary>A window of decoded samples that slides along with one voice.</summary>
internal sealed class Mp3Stream(Mp3Decoder decoder, bool decodesAhead) : ISampleReader, IThreadPoolWorkItem
{
    private const int Capacity = 1 << 17;
    private const int Ahead = Capacity / 2;

    /// <summary>The device and the spectrum both read a little behind the game clock.</summary>
    private const int Behind = 4096;

    private readonly Vector2[] ring = new Vector2[Capacity];
    private readonly Lock gate = new();
    private long start;
    private long end;
    private long target;
    private bool isDecoding;

    public void Prepare(long position)
    {
        if (!decodesAhead)
            return;

        lock (gate)
        {
            Cover(position, position + Ahead);
            if (isDecoding || end >= position + Ahead / 2)
                return;
            isDecoding = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public void Read(long position, Span<Vector2> samples)
    {
        if (!decodesAhead)
        {
            Cover(position, position + samples.Length);
            Execute();
        }

        lock (gate)
        {
            for (int i = 0; i < samples.Length; i++, position++)
                samples[i] = position >= start && position < end ? ring[position % Capacity] : default;
        }
    }

    /// <summary>Decodes up to the target. The lock is let go meanwhile, so the device never waits for the decoder.</summary>
    public void Execute()
    {
        while (NextToDecode() is { } position)
        {
            var samples = decoder.Decode(position);
            lock (gate)
            {
                if (position != end)
                    continue;

                foreach (var sample in samples)
                    ring[end++ % Capacity] = sample;
                start = Math.Max(start, end - Capacity);
            }
        }
    }

    private long? NextToDecode()
    {
        lock (gate)
        {
            isDecoding = end < target;
            return isDecoding ? end : null;
        }
    }

    /// <summary>Aims the decoder at a stretch, and drops the window if that lies elsewhere.</summary>
    private void Cover(long from, long to)
    {
        if (Math.Max(from, 0) < start || from > end + Ahead / 4)
            start = end = Math.Max(from - Behind, 0);
        target = to;
    }
}
