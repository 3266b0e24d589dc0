using Orvane.ContentTool.Music.Arranging;
using Orvane.ContentTool.Music.Notation;

namespace Orvane.ContentTool.Music.Mastering;

/// <summary>Records each part alone, sets it to its written level by measuring it, and sums the band.</summary>
internal static class Mixdown
{
    private const double SongLoudness = -15;

    /// <summary>Leaves room for the MP3 encoder's overshoot and for effects played on top.</summary>
    private const double SongCeiling = -2;

    /// <summary>The soundfont's stereo samples are so wide that they would thin out on a single speaker.</summary>
    private const float Width = 0.7f;

    private const double RingOutSeconds = 2;
    private const double EffectFadeSeconds = 0.04;

    /// <summary>The peak of an effect played forte.</summary>
    private const double EffectPeak = -7;

    public static Stereo Song(Performance performance)
    {
        var mix = Sum(performance, performance.Score.Seconds(performance.Ticks) + RingOutSeconds);
        mix.ShelveLows(hertz: 25, gain: 0);
        mix.Amplify(Stereo.Gain(SongLoudness - Loudness.Of(mix)));
        Limit(mix, Stereo.Gain(SongCeiling));
        mix.FadeOut(RingOutSeconds);
        return mix;
    }

    /// <summary>An effect lasts exactly as long as it is written, rests included.</summary>
    public static float[] Effect(Score score, Passage passage)
    {
        var seconds = score.Seconds(passage.Section.Ticks);
        var mix = Sum(Arranger.Perform(score, [passage]), seconds);
        mix.FadeOut(Math.Max(EffectFadeSeconds, Math.Min(seconds / 2, 0.5)));
        mix.Amplify(Stereo.Gain(EffectPeak + AgainstForte((int)passage.Dynamic)) / mix.ToMono().Max(Math.Abs));
        return mix.ToMono();
    }

    private static Stereo Sum(Performance performance, double seconds)
    {
        var score = performance.Score;
        var mix = new Stereo(new float[2 * Stereo.FramesIn(seconds)]);
        foreach (var (part, take) in performance.Takes)
        {
            var stem = Studio.Record(score, part, take.Notes, mix.Frames);
            stem.Narrow(Width);
            Mellow(stem, part.Mellow);
            if (part.Echoes)
                Echo(stem, Stereo.FramesIn(score.Seconds(Score.TicksPerQuarter * 3 / 4)));

            if (part.Pumps)
                Pump(stem, score.Seconds(Score.TicksPerQuarter) * Stereo.Rate);

            // A part heard only in quiet passages must not be lifted to the level of the loud ones.
            var level = part.Level + AgainstForte(take.Dynamics.Average(dynamic => (int)dynamic));
            stem.Amplify(Stereo.Gain(level - Loudness.Of(stem)));
            mix.Add(stem);
        }

        return mix;
    }

    /// <summary>General MIDI's amplitude goes with the square of the velocity.</summary>
    private static double AgainstForte(double velocity) => 2 * Stereo.Decibels(velocity / (int)Dynamic.f);

    /// <summary>Raising the lows comes to the same, as the level is set afterwards. Two shelves make a steeper slope.</summary>
    private static void Mellow(Stereo stem, double decibels)
    {
        const double Hertz = 700;
        stem.ShelveLows(Hertz, Stereo.Gain(decibels / 2));
        stem.ShelveLows(Hertz, Stereo.Gain(decibels / 2));
    }

    private static void Echo(Stereo stem, int delayFrames)
    {
        const float Feedback = 0.27f;
        for (var index = 2 * delayFrames; index < stem.Samples.Length; index++)
            stem.Samples[index] += Feedback * stem.Samples[(index ^ 1) - (2 * delayFrames)];
    }

    private static void Pump(Stereo stem, double beatFrames)
    {
        const double Depth = 0.7;
        const double Fall = 0.02;
        const double Recovery = 0.6;
        stem.Amplify(frame =>
        {
            var phase = frame / beatFrames % 1;
            var duck = phase > 1 - Fall ? 1 - ((1 - phase) / Fall) : Math.Max(0, 1 - (phase / Recovery));
            return 1 - (Depth * duck);
        });
    }

    /// <summary>Turns down just before each peak and eases back after it.</summary>
    private static void Limit(Stereo mix, double ceiling)
    {
        const double AttackPerFrame = 1 / (0.004 * Stereo.Rate);
        const double ReleasePerFrame = 1 / (0.2 * Stereo.Rate);
        var gains = new double[mix.Frames];
        for (var frame = 0; frame < gains.Length; frame++)
        {
            var peak = Math.Max(Math.Abs(mix.Samples[2 * frame]), Math.Abs(mix.Samples[(2 * frame) + 1]));
            gains[frame] = Math.Min(ceiling / Math.Max(peak, ceiling), frame == 0 ? 1 : gains[frame - 1] + ReleasePerFrame);
        }

        for (var frame = gains.Length - 2; frame >= 0; frame--)
            gains[frame] = Math.Min(gains[frame], gains[frame + 1] + AttackPerFrame);

        mix.Amplify(frame => gains[frame]);
    }
}
