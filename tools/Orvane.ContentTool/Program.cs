using System.Globalization;
using Orvane.ContentTool.Fonts;
using Orvane.ContentTool.Music;
using Orvane.ContentTool.Packing;

namespace Orvane.ContentTool;

public static class Program
{
    private static readonly Command[] Commands =
    [
        new("pack", PackCommand.Usage, PackCommand.Run),
        new("fonts", FontsCommand.Usage, FontsCommand.Run),
        new("tiles", TilesCommand.Usage, TilesCommand.Run),
        new("render", RenderCommand.Usage, RenderCommand.Run),
        new("measure", MeasureCommand.Usage, MeasureCommand.Run),
    ];

    /// <summary>Runs one command line and gives its exit code. Bad input is one line on <paramref name="error"/>.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var command = Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault());
        if (command is null)
        {
            error.WriteLine("usage: content " + string.Join(" | ", Commands.Select(known => $"{known.Name} {known.Usage}")));
            return 1;
        }

        try
        {
            command.Run(new Arguments(args[1..], command.Usage), output);
            return 0;
        }
        catch (Exception failure) when (failure is ContentException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"content {command.Name}: {failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        return Run(args, Console.Out, Console.Error);
    }
}
