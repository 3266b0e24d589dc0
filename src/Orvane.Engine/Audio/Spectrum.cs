namespace Orvane.Engine;

/// <summary>The magnitudes of a stretch of sound under a Blackman window, worked out in buffers that are kept.</summary>
internal sealed class Spectrum
{
    private Vector2[] samples = [];
    private Complex[] values = [];

    /// <summary>Analyses the samples that end at a position. A full-scale sine gives about 0.2 in its bin.</summary>
    public void Measure(ISampleReader reader, long position, int channel, float volume, Span<float> bins)
    {
        if (!BitOperations.IsPow2(bins.Length))
            throw new ArgumentException("The number of bins must be a power of two.", nameof(bins));

        int size = 2 * bins.Length;
        if (samples.Length < size)
            (samples, values) = (new Vector2[size], new Complex[size]);

        reader.Read(position - size, samples.AsSpan(0, size));
        for (int i = 0; i < size; i++)
            values[i] = samples[i][channel] * Blackman((double)i / size);

        Transform(values.AsSpan(0, size));
        for (int i = 0; i < bins.Length; i++)
            bins[i] = (float)values[i].Magnitude * volume / size;
    }

    private static double Blackman(double phase) =>
        0.42 - 0.5 * Math.Cos(Math.Tau * phase) + 0.08 * Math.Cos(2 * Math.Tau * phase);

    /// <summary>The fast Fourier transform, in place.</summary>
    private static void Transform(Span<Complex> values)
    {
        for (int i = 1, reversed = 0; i < values.Length; i++)
        {
            int bit = values.Length >> 1;
            for (; (reversed & bit) != 0; bit >>= 1)
                reversed ^= bit;
            reversed |= bit;
            if (i < reversed)
                (values[i], values[reversed]) = (values[reversed], values[i]);
        }

        for (int half = 1; half < values.Length; half *= 2)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.PI / half);
            for (int group = 0; group < values.Length; group += 2 * half)
            {
                var twiddle = Complex.One;
                for (int i = group; i < group + half; i++, twiddle *= turn)
                {
                    var odd = twiddle * values[i + half];
                    (values[i], values[i + half]) = (values[i] + odd, values[i] - odd);
                }
            }
        }
    }
}
