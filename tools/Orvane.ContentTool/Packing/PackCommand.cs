using System.Text;
using Orvane.Core;

namespace Orvane.ContentTool.Packing;

/// <summary>Turns the assets folder into stored content: what ships beside the game, and what a resource server serves.</summary>
internal static class PackCommand
{
    public const string Usage = "--out DIR [--assets DIR] [--version N] [--settings FILE] [--cache DIR] [--faults refuse|warn]";

    public static void Run(Arguments arguments, TextWriter output)
    {
        var target = arguments.Required("--out");
        var version = arguments.Number("--version", fallback: 1);
        var onlyWarn = arguments.FaultsOnlyWarn;
        if (arguments.Words.Count > 0)
            throw new ContentException($"expected {Usage}");

        var key = ReadKey(arguments.Optional("--settings"));
        var assets = new AssetFolder(arguments.Assets);
        var config = new PackedGroup(Const.RES_GROUP_CONFIG);
        var resources = new PackedGroup(Const.RES_GROUP_RES);

        foreach (var (path, text) in Tables.Read(assets).Append(Translations.Merge(assets)))
            config.Add(path, Encryption.Encrypt(Encoding.UTF8.GetBytes(text), key));
        foreach (var file in assets.Files("audio", ".mp3"))
            resources.Add(Const.GetSongPath(Path.GetFileName(file)), File.ReadAllBytes(file));
        foreach (var file in assets.Files("notes", ".mid", ".json"))
            resources.Add(Songs.NotePathOf(file), Encryption.Encrypt(File.ReadAllBytes(file), key));
        foreach (var (name, png) in Covers.Rasterise(assets, arguments.Optional("--cache")))
            resources.Add(Const.GetImagePath(name), png);

        if (assets.Faults is [var first, .. var others] && !onlyWarn)
            throw new ContentException(others.Count == 0 ? first : $"{first} (and {others.Count} more: see --faults warn)");

        // A build reads a line of this form as a warning of its own.
        foreach (var fault in assets.Faults)
            output.WriteLine($"content : warning : {fault}");

        // The index goes last, so that a server never announces files that it does not have yet.
        var index = new IndexFile(version, [config.Write(target, version), resources.Write(target, version)]);
        PackedGroup.WriteIfChanged(Path.Combine(target, Const.FILE_VERSION), Encoding.UTF8.GetBytes(index.ToString()));
    }

    private static string ReadKey(string? overrideFile)
    {
        try
        {
            return GameSettings.Load(GameSettings.ShippedFile, overrideFile).EncryptionKey;
        }
        catch (InvalidDataException failure)
        {
            throw new ContentException(failure.Message);
        }
    }
}
