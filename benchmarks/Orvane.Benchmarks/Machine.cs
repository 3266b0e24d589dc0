using System.Globalization;

namespace Orvane.Benchmarks;

/// <summary>Says on standard error when the machine was busy during a round, so that its figures are read for what they are.</summary>
internal static class Machine
{
    /// <summary>The median milliseconds of a reference frame, which a trial prints beside its figures.</summary>
    public const string ReferenceFigure = "reference_ms";

    /// <summary>What the bench itself keeps busy: the game's thread and the software renderer's.</summary>
    private const double OwnLoad = 3;

    /// <summary>Of the machine's other cores, the share that others may use before the figures are in doubt.</summary>
    private const double ToleratedShare = 0.2;

    /// <summary>A reference scene this much slower than this machine's quickest is a sign that something else had the cores.</summary>
    private const double SlowerThanUsual = 1.25;

    /// <summary>The quickest reference frame seen on this machine, kept beside the bench, which is built for the machine.</summary>
    private static string UsualFile => Path.Combine(AppContext.BaseDirectory, "usual-reference-ms.txt");

    public static void CheckLoad(string[] trial, int round)
    {
        double load = double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);
        int cores = Environment.ProcessorCount;
        if (load > OwnLoad + ToleratedShare * cores)
            Warn(trial, round, $"a load of {load:0.##} on {cores} cores");
    }

    public static void CheckReference(double milliseconds, string[] trial, int round)
    {
        double usual = File.Exists(UsualFile) ? double.Parse(File.ReadAllText(UsualFile), CultureInfo.InvariantCulture) : double.MaxValue;
        if (milliseconds > usual * SlowerThanUsual)
            Warn(trial, round, $"the reference scene at {milliseconds:0.##} ms a frame against a usual {usual:0.##}");
        else if (milliseconds < usual)
            File.WriteAllText(UsualFile, milliseconds.ToString("0.###", CultureInfo.InvariantCulture));
    }

    private static void Warn(string[] trial, int round, string sign) =>
        Console.Error.WriteLine($"busy: {string.Join(' ', trial)}, round {round}: {sign}");
}
