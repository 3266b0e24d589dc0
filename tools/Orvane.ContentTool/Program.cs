/*
 * Runs the content tool from its command line. The first argument picks an entry of the command
 * table, and the rest go to that entry's method, which writes its results to the given output.
 * Commands report failure by throwing; Run turns the expected exceptions into one error line and
 * exit code 1. Main only sets the culture and passes in the console's streams.
 */
using System.Globalization;
using Orvane.ContentTool.Fonts;
using Orvane.ContentTool.Music;
using Orvane.ContentTool.Packing;

namespace Orvane.ContentTool;

public static class Program
{
    /// <summary>
    /// The usage text and the lookup both read this table, so an entry here is all that makes a
    /// command known; usage lists them in this order.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("pack", PackCommand.Usage, PackCommand.Run,
            "packs assets/ as the content that ships beside the game, or that a server serves"),
        new("fonts", FontsCommand.Usage, FontsCommand.Run,
            "gathers the faces that ship with the game, cut down to its own characters"),
        new("tiles", TilesCommand.Usage, TilesCommand.Run,
            "prints a plain note file's tiles as the JSON list that a Type 0 song plays"),
        new("render", RenderCommand.Usage, RenderCommand.Run,
            "makes songs' audio and note files from their scores; all when none is named"),
        new("measure", MeasureCommand.Usage, MeasureCommand.Run,
            "prints songs' length, tiles, speed, levels and onsets; all when none is named"),
        new("icons", IconsCommand.Usage, IconsCommand.Run,
            "draws the game's icon for Windows and macOS"),
        new("notices", NoticesCommand.Usage, NoticesCommand.Run,
            "writes the notices and licences of the libraries that a build carries"),
    ];

    /// <summary>
    /// Compared with the first argument only: "pack --help" is passed on to pack.
    /// </summary>
    private static readonly string[] AsksForHelp = ["help", "--help", "-h"];

    /// <summary>Runs one command line and gives its exit code. Bad input is one line on <paramref name="error"/>.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        // The length is tested first, so args[0] is never read from an empty array. Asking for
        // help counts as success and goes to the normal output.
        if (args.Length == 0 || AsksForHelp.Contains(args[0]))
        {
            WriteUsage(output);
            return 0;
        }

        // Names match exactly, case included: "Pack" is unknown.
        var command = Commands.FirstOrDefault(command => command.Name == args[0]);
        if (command is null)
        {
            error.WriteLine($"content: there is no command {args[0]}; run content alone to list them");
            return 1;
        }

        try
        {
            // The command's own name is cut off, so "pack --out x" hands over only "--out" and
            // "x"; a name alone hands over an empty array.
            command.Run(new Arguments(args[1..], command.Usage), output);
            return 0;
        }
        catch (Exception failure) when (failure is ContentException or IOException or UnauthorizedAccessException)
        {
            // A message may span several lines, so its line breaks become spaces to keep the
            // report on one. Exceptions that the filter does not name pass through to the caller.
            error.WriteLine($"content {command.Name}: {failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    /// <summary>A command and its options on one line, and what it does on the next.</summary>
    private static void WriteUsage(TextWriter output)
    {
        output.WriteLine("usage: content COMMAND [ARGUMENTS]");
        foreach (var command in Commands)
        {
            output.WriteLine();
            output.WriteLine($"  {command.Name} {command.Usage}");
            output.WriteLine($"      {command.Summary}");
        }
    }

    private static int Main(string[] args)
    {
        // Applies to worker threads too, so numbers in messages look the same on every machine:
        // 1.5 s is told as 1.50, never 1,50. Code that calls Run directly keeps its own culture.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        return Run(args, Console.Out, Console.Error);
    }
}
