namespace Orvane.ContentTool.Music.Mastering;

/// <summary>Finds the moments at which something is struck, from the sound alone.</summary>
internal static class Onsets
{
    private const int StepFrames = 44;

    /// <summary>The power of so many steps, about a millisecond each, is compared with that of as many before.</summary>
    private const int WindowSteps = 16;

    /// <summary>An onset is the steepest rise within so many steps either way.</summary>
    private const int SpacingSteps = 60;

    private const double SmallestRise = 1.5;
    private const double Silence = 1e-7;

    /// <summary>The median of the seconds from each time to the onset nearest to it.</summary>
    public static double MedianDistance(Stereo sound, IEnumerable<double> times)
    {
        var onsets = Find(sound).ToList();
        var distances = times
            .Select(time => onsets.Select(onset => Math.Abs(onset - time)).Append(sound.Seconds).Min())
            .Order()
            .ToList();
        return distances[distances.Count / 2];
    }

    private static IEnumerable<double> Find(Stereo sound)
    {
        // The difference between neighbouring samples favours the treble, where attacks are sharpest.
        var mono = sound.ToMono();
        var powers = mono.Zip(mono.Skip(1), (before, after) => (double)(after - before) * (after - before))
            .Chunk(StepFrames)
            .Select(step => step.Sum())
            .ToArray();
        var levels = powers.Select((_, step) => Math.Sqrt(powers.Skip(step).Take(WindowSteps).Sum() + Silence)).ToArray();

        double Before(int step) => levels[Math.Max(0, step - WindowSteps)];

        var rises = levels.Select((level, step) => level - Before(step)).ToArray();
        return Enumerable.Range(0, rises.Length)
            .Where(step => Math.Pow(levels[step] / Before(step), 2) >= SmallestRise)
            .Where(step => rises.Skip(step - SpacingSteps).Take(2 * SpacingSteps).All(rise => rise <= rises[step]))
            .Select(step => (double)step * StepFrames / Stereo.Rate);
    }
}
