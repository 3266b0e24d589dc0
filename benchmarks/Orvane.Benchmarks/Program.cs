using System.Diagnostics;
using System.Globalization;

namespace Orvane.Benchmarks;

/// <summary>Runs each trial in a process of its own, so that none finds code compiled or memory taken by another.</summary>
internal static class Program
{
    private const string Inside = "--inside";
    private const int Starts = 5;

    private static readonly string[] Trials = ["start", "run", "list", "memory"];

    private static int Main(string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        if (arguments is [Inside, .. var trial])
            return RunHere(trial);

        using var display = new VirtualDisplay();
        string[][] wanted = arguments.Length > 0 ? [arguments] : [.. Trials.Select(name => new[] { name })];
        return wanted.Max(trial => trial is ["start"] ? TimeStarts(display) : RunApart(display, trial));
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

    private static int RunApart(VirtualDisplay display, string[] trial)
    {
        using var process = Process.Start(Command(display, trial))!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Each start is a first launch, timed from outside until it says that its picture is up.</summary>
    private static int TimeStarts(VirtualDisplay display)
    {
        var command = Command(display, ["first-frame"]);
        command.RedirectStandardOutput = true;
        var times = new List<double>();
        while (times.Count < Starts)
        {
            var watch = Stopwatch.StartNew();
            using var process = Process.Start(command)!;
            if (process.StandardOutput.ReadLine() == null)
                return 1;
            times.Add(watch.Elapsed.TotalMilliseconds);
            process.WaitForExit();
        }

        Figures.Print("first_frame_ms", times.Median());
        return 0;
    }

    private static void ShowFirstFrame()
    {
        using var game = new WindowedGame();
        game.Step();
        Figures.Print("shown");
    }

    private static ProcessStartInfo Command(VirtualDisplay display, string[] trial) =>
        new("dotnet", [typeof(Program).Assembly.Location, Inside, .. trial])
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
