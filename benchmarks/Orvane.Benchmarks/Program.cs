using System.Diagnostics;
using System.Globalization;

namespace Orvane.Benchmarks;

/// <summary>Runs each trial in a process of its own, so that none finds code compiled or memory taken by another.</summary>
internal static class Program
{
    private const string Inside = "--inside";
    private const int Starts = 5;

    /// <summary>A timed trial is run so many times, and each of its figures is the median, so that one noisy stretch cannot decide it.</summary>
    private const int Rounds = 3;

    private static readonly string[] Trials = ["start", "run", "list", "memory"];

    /// <summary>Memory does not depend on how busy the machine is, and its trial is the longest.</summary>
    private static readonly string[] Untimed = ["memory"];

    private static int Main(string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        if (arguments is [Inside, .. var inside])
            return RunHere(inside);

        using var display = new VirtualDisplay();
        string[][] wanted = arguments.Length > 0 ? [arguments] : [.. Trials.Select(name => new[] { name })];
        foreach (var trial in wanted)
        {
            if (Measure(display, trial) is not { } figures)
                return 1;
            foreach (var (name, values) in figures)
                Figures.Print(name, values.Median());
        }

        return 0;
    }

    /// <summary>Each figure of a trial, with what each round gave; none if a round failed.</summary>
    private static Dictionary<string, List<double>>? Measure(VirtualDisplay display, string[] trial)
    {
        var figures = new Dictionary<string, List<double>>();
        int rounds = Untimed.Contains(trial[0]) ? 1 : Rounds;
        for (int round = 1; round <= rounds; round++)
        {
            var lines = trial is ["start"] ? TimeStarts(display) : RunApart(display, trial);
            if (lines == null)
                return null;

            foreach (var (name, value) in lines)
            {
                if (name == Machine.ReferenceFigure)
                    Machine.CheckReference(value, trial, round);
                else
                    (figures.TryGetValue(name, out var values) ? values : figures[name] = []).Add(value);
            }

            Machine.CheckLoad(trial, round);
        }

        return figures;
    }

    private static int RunHere(string[] trial)
    {
        Console.SetOut(TextWriter.Null);
        switch (trial)
        {
            case ["first-frame"]: ShowFirstFrame(); break;
            case ["run"]: RunTrial.Measure(RunTrial.HardestSong, RunTrial.RichestTheme); break;
            case ["run", var song, var theme]: RunTrial.Measure(Number(song), Number(theme)); break;
            case ["list"]: ListTrial.Measure(); break;
            case ["memory"]: MemoryTrial.Measure(); break;
            default:
                Console.Error.WriteLine($"The trials are: {string.Join(", ", Trials)}.");
                return 1;
        }

        return 0;

        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>The "name value" lines that the trial printed, or none if it failed.</summary>
    private static List<(string Name, double Value)>? RunApart(VirtualDisplay display, string[] trial)
    {
        var command = Command(display, trial);
        command.RedirectStandardOutput = true;
        using var process = Process.Start(command)!;
        var lines = new List<(string, double)>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out double number))
                lines.Add((name, number));
        }

        process.WaitForExit();
        return process.ExitCode == 0 ? lines : null;
    }

    /// <summary>Each start is a first launch, timed from outside until it says that its picture is up.</summary>
    private static List<(string Name, double Value)>? TimeStarts(VirtualDisplay display)
    {
        var command = Command(display, ["first-frame"]);
        command.RedirectStandardOutput = true;
        var times = new List<double>();
        while (times.Count < Starts)
        {
            var watch = Stopwatch.StartNew();
            using var process = Process.Start(command)!;
            if (process.StandardOutput.ReadLine() == null)
                return null;
            times.Add(watch.Elapsed.TotalMilliseconds);
            process.WaitForExit();
        }

        return [("first_frame_ms", times.Median())];
    }

    private static void ShowFirstFrame()
    {
        using var game = new WindowedGame();
        game.Step();
        Figures.Print("shown");
    }

    private static ProcessStartInfo Command(VirtualDisplay display, string[] trial) =>
        new(Environment.ProcessPath!, [Inside, .. trial])
        {
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["WAYLAND_DISPLAY"] = null,

                // A device cannot keep up with a hurried clock.
                ["SDL_AUDIO_DRIVER"] = trial is ["memory"] ? "none" : null,
            },
        };
}
