namespace Orvane.Fx;

/// <summary>Condenses what the source on its node plays into eight bands and an amplitude, which anything may read.</summary>
public sealed class AudioSpectrum : Component
{
    public const int BinCount = 512;
    public const int BandCount = 8;

    private const float BandGain = 10;

    /// <summary>The share of the gap by which a smoothed band sinks in a step.</summary>
    private const float Release = 0.125f;

    private AudioSource? source;
    private float amplitudeHighest;

    public static ReadOnlySpan<float> sample => Levels.sample;

    /// <summary>From the bass up, each an octave wide.</summary>
    public static ReadOnlySpan<float> freqBand => Levels.freqBand;

    /// <summary>The bands, taking a peak at once and letting it go slowly.</summary>
    public static ReadOnlySpan<float> bandBuffer => Levels.bandBuffer;

    /// <summary>The sum of the bands, as a share of the highest so far.</summary>
    public static float amplitude => Levels.amplitude;

    /// <summary>The same for the smoothed bands. It can pass 1 while peaks sink.</summary>
    public static float amplitudeBuffer => Levels.amplitudeBuffer;

    private static SharedLevels Levels => App.Shared<SharedLevels>();

    /// <summary>A band's level; 0 for a band that does not exist.</summary>
    public static float Band(int band, bool useBuffer = true) =>
        band is >= 0 and < BandCount ? (useBuffer ? bandBuffer : freqBand)[band] : 0;

    protected override void FixedUpdate()
    {
        var levels = Levels;
        (source ??= Node.Get<AudioSource>())?.GetSpectrum(levels.sample);
        MakeFrequencyBands(levels);
        BandBuffer(levels);
        GetAmplitude(levels);
    }

    private static void MakeFrequencyBands(SharedLevels levels)
    {
        for (int band = 0, bin = 0; band < BandCount; band++)
        {
            float sum = 0;
            for (int end = band < BandCount - 1 ? bin + (2 << band) : BinCount; bin < end; bin++)
                sum += levels.sample[bin] * (bin + 1);
            levels.freqBand[band] = sum / bin * BandGain;
        }
    }

    private static void BandBuffer(SharedLevels levels)
    {
        for (int band = 0; band < BandCount; band++)
        {
            float level = levels.freqBand[band];
            levels.bandBuffer[band] = MathF.Max(level, float.Lerp(levels.bandBuffer[band], level, Release));
        }
    }

    private void GetAmplitude(SharedLevels levels)
    {
        float sum = levels.freqBand.Sum();
        amplitudeHighest = MathF.Max(amplitudeHighest, sum);
        levels.amplitude = amplitudeHighest > 0 ? sum / amplitudeHighest : 0;
        levels.amplitudeBuffer = amplitudeHighest > 0 ? levels.bandBuffer.Sum() / amplitudeHighest : 0;
    }

    private sealed class SharedLevels
    {
        public readonly float[] sample = new float[BinCount];
        public readonly float[] freqBand = new float[BandCount];
        public readonly float[] bandBuffer = new float[BandCount];
        public float amplitude;
        public float amplitudeBuffer;
    }
}
