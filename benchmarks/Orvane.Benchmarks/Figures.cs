namespace Orvane.Benchmarks;

/// <summary>Sums samples up, and prints the results.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Print($"{name} {value:0.##}");

    /// <summary>Writes past the console's own writer, which a trial mutes to keep the game's log out of the figures.</summary>
    public static void Print(string line)
    {
        using var output = new StreamWriter(Console.OpenStandardOutput());
        output.WriteLine(line);
    }

    /// <summary>Prints what a figure was worked out from, on standard error.</summary>
    public static void Explain(string name, List<double> samples) =>
        Console.Error.WriteLine($"  {name}: median {samples.Median():0.##}, p99 {samples.P99():0.##}, worst {samples.Max():0.##}");

    public static double Median(this IEnumerable<double> samples) => Percentile(samples, 0.5);

    public static double P99(this IEnumerable<double> samples) => Percentile(samples, 0.99);

    private static double Percentile(IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }
}
