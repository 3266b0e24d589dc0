namespace Orvane.ContentTool.Music.Mastering;

/// <summary>How loud a sound seems while it plays, close to broadcasting's LUFS: weighted for the ear, rests left out.</summary>
internal static class Loudness
{
    private const double BlockSeconds = 0.4;

    /// <summary>A block with less than this share of the mean power is a rest.</summary>
    private const double Gate = 0.1;

    public static double Of(Stereo sound)
    {
        var heard = new Stereo([.. sound.Samples]);
        heard.ShelveLows(hertz: 60, gain: 0);
        heard.ShelveLows(hertz: 2000, Stereo.Gain(-4));
        heard.Amplify(Stereo.Gain(4));

        var powers = heard.Samples
            .Chunk(2 * Stereo.FramesIn(BlockSeconds))
            .Select(block => 2 * block.Average(sample => (double)sample * sample))
            .ToList();
        var floor = Gate * powers.Average();
        return 10 * Math.Log10(powers.Where(power => power >= floor).Average());
    }
}
