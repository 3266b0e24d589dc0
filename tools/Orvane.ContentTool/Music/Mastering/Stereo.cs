/*
 * Holds interleaved samples, frame n at indexes 2n and 2n + 1, and edits them in place. The array
 * is not copied on the way in or out through Samples, so whoever shares it hears each change.
 */
namespace Orvane.ContentTool.Music.Mastering;

/// <summary>Sound being worked on: left and right samples in turn, at 44.1 kHz.</summary>
internal sealed class Stereo(float[] samples)
{
    public const int Rate = 44_100;

    public float[] Samples => samples;

    public int Frames => samples.Length / 2;

    public double Seconds => (double)Frames / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public void Amplify(double gain) => Amplify(_ => gain);

    public void Amplify(Func<int, double> gainAtFrame)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            var gain = (float)gainAtFrame(frame);
            samples[2 * frame] *= gain;
            samples[(2 * frame) + 1] *= gain;
        }
    }

    /// <summary>
    /// The other sound needs at least as many samples as this one.
    /// </summary>
    public void Add(Stereo other)
    {
        for (var index = 0; index < samples.Length; index++)
            samples[index] += other.Samples[index];
    }

    /// <summary>Scales what lies below a frequency, with a gentle slope.</summary>
    public void ShelveLows(double hertz, double gain)
    {
        // A one-pole low-pass follows each channel in its own slot of lows, and its output times
        // gain - 1 is added back. A gain of 1 changes nothing and 0 takes the lows out.
        var pull = 1 - Math.Exp(-2 * Math.PI * hertz / Rate);
        Span<double> lows = [0, 0];
        for (var index = 0; index < samples.Length; index++)
        {
            lows[index % 2] += pull * (samples[index] - lows[index % 2]);
            samples[index] += (float)((gain - 1) * lows[index % 2]);
        }
    }

    /// <summary>Scales the difference between left and right.</summary>
    public void Narrow(float width)
    {
        for (var index = 0; index < samples.Length; index += 2)
        {
            // Left 1 and right 0 at width 0.7 give a surplus of 0.15, hence 0.85 and 0.15, with
            // the sum unchanged.
            var surplus = (1 - width) * (samples[index] - samples[index + 1]) / 2;
            samples[index] -= surplus;
            samples[index + 1] += surplus;
        }
    }

    /// <summary>
    /// The last frame gets a gain of exactly zero.
    /// </summary>
    public void FadeOut(double seconds) => Amplify(frame => Math.Min(1, (Frames - 1.0 - frame) / FramesIn(seconds)));

    public float[] ToMono() =>
        [.. Enumerable.Range(0, Frames).Select(frame => (samples[2 * frame] + samples[(2 * frame) + 1]) / 2)];
}
