namespace Orvane.Engine;

/// <summary>The magnitudes of a stretch of sound under a Blackman window, worked out in buffers that are kept.</summary>
/// <remarks>
/// The stretch is real, so its transform is taken as one of half the length, with the even samples as the real parts
/// and the odd ones as the imaginary parts, and then pulled apart.
/// </remarks>
internal sealed class Spectrum
{
    private readonly Dictionary<int, Plan> plans = [];

    /// <summary>Analyses the samples that end at a position. A full-scale sine gives about 0.2 in its bin.</summary>
    public void Measure(ISampleReader reader, long position, int channel, float volume, Span<float> bins)
    {
        if (!BitOperations.IsPow2(bins.Length))
            throw new ArgumentException("The number of bins must be a power of two.", nameof(bins));

        int size = 2 * bins.Length;
        if (!plans.TryGetValue(size, out var plan))
            plans[size] = plan = new Plan(size);

        var (samples, window, half, turns) = (plan.Samples, plan.Window, plan.Values, plan.Turns);
        reader.Read(position - size, samples);
        for (int i = 0; i < half.Length; i++)
            half[i] = new Complex(samples[2 * i][channel] * window[2 * i], samples[2 * i + 1][channel] * window[2 * i + 1]);

        Transform(half, turns);
        double scale = volume / (double)size;
        for (int k = 0; k < bins.Length; k++)
        {
            // The transforms of the even and the odd samples, from the packed one's bins k and n/2 - k.
            var (here, mirror) = (half[k], Complex.Conjugate(half[(half.Length - k) & (half.Length - 1)]));
            var even = (here + mirror) / 2;
            var odd = (here - mirror) * new Complex(0, -0.5);
            bins[k] = (float)((even + turns[k] * odd).Magnitude * scale);
        }
    }

    private static double Blackman(double phase) =>
        0.42 - 0.5 * Math.Cos(Math.Tau * phase) + 0.08 * Math.Cos(2 * Math.Tau * phase);

    /// <summary>The fast Fourier transform, in place, with turns for a stretch of twice the length.</summary>
    private static void Transform(Span<Complex> values, ReadOnlySpan<Complex> turns)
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
            int stride = values.Length / half;
            for (int group = 0; group < values.Length; group += 2 * half)
            {
                for (int i = 0; i < half; i++)
                {
                    var odd = turns[i * stride] * values[group + i + half];
                    var even = values[group + i];
                    (values[group + i], values[group + i + half]) = (even + odd, even - odd);
                }
            }
        }
    }

    /// <summary>What a stretch of one length needs, worked out once.</summary>
    private sealed class Plan
    {
        public readonly Vector2[] Samples;
        public readonly double[] Window;
        public readonly Complex[] Values;

        /// <summary>e^(-2πik/n) for each k below half the length n of the stretch.</summary>
        public readonly Complex[] Turns;

        public Plan(int size)
        {
            (Samples, Window, Values, Turns) = (new Vector2[size], new double[size], new Complex[size / 2], new Complex[size / 2]);
            for (int i = 0; i < size; i++)
                Window[i] = Blackman((double)i / size);
            for (int k = 0; k < size / 2; k++)
                Turns[k] = Complex.FromPolarCoordinates(1, -Math.Tau * k / size);
        }
    }
}
