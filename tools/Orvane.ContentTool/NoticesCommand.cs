using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Orvane.ContentTool;

/// <summary>
/// Writes the notices of the packages that a published program carries: who made each and under what licence, followed by
/// the licence texts that the packages themselves ship.
/// </summary>
internal static class NoticesCommand
{
    public const string Usage = "--deps FILE --packages DIR --out FILE [--texts DIR]";

    /// <summary>What a package may ship as its licence or its notices, beside its nuspec.</summary>
    private static readonly string[] TextFiles = ["LICENSE.txt", "LICENSE.TXT", "LICENSE", "LICENSE.md", "THIRD-PARTY-NOTICES.TXT"];

    public static void Run(Arguments arguments, TextWriter output)
    {
        var packages = Packages(arguments.Required("--deps"), arguments.Required("--packages"));
        var notices = new StringBuilder();
        notices.AppendLine("Orvane carries these libraries. Each is listed with its authors' copyright and licence, and the")
            .AppendLine("licence texts that the libraries ship follow the list.")
            .AppendLine();

        var texts = new List<(string Title, string Text)>();
        foreach (var (id, version, folder) in packages)
        {
            var metadata = Metadata(folder);
            notices.AppendLine($"{id} {version}")
                .AppendLine($"  licence: {metadata.Licence}");
            if (metadata.Copyright is { Length: > 0 } copyright)
                notices.AppendLine($"  {copyright}");
            if (metadata.Project is { Length: > 0 } project)
                notices.AppendLine($"  {project}");
            notices.AppendLine();

            foreach (var name in TextFiles.Where(name => File.Exists(Path.Combine(folder, name))).Distinct(StringComparer.OrdinalIgnoreCase))
                texts.Add(($"{id} {version}: {name}", File.ReadAllText(Path.Combine(folder, name))));
        }

        // Texts that no package ships, such as a licence that packages name only by its identifier.
        if (arguments.Optional("--texts") is { } extra)
        {
            foreach (var file in Directory.GetFiles(extra).Order(StringComparer.Ordinal))
                texts.Add((Path.GetFileName(file), File.ReadAllText(file)));
        }

        foreach (var (title, text) in texts)
            notices.AppendLine(new string('=', 78)).AppendLine(title).AppendLine(new string('=', 78)).AppendLine(text.TrimEnd()).AppendLine();

        File.WriteAllText(arguments.Required("--out"), notices.ToString());
        output.WriteLine($"{packages.Count} packages");
    }

    /// <summary>The packages and runtime packs that a deps.json names, each with its folder in the package cache.</summary>
    private static List<(string Id, string Version, string Folder)> Packages(string deps, string cache)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(deps));
        if (!document.RootElement.TryGetProperty("libraries", out var libraries))
            throw new ContentException($"{deps} lists no libraries");

        var found = new List<(string, string, string)>();
        foreach (var library in libraries.EnumerateObject())
        {
            var type = library.Value.GetProperty("type").GetString();
            if (type is not ("package" or "runtimepack") || library.Name.Split('/') is not [var name, var version])
                continue;

            var id = name.StartsWith("runtimepack.", StringComparison.Ordinal) ? name["runtimepack.".Length..] : name;
            var folder = Path.Combine(cache, id.ToLowerInvariant(), version);
            if (!Directory.Exists(folder))
                throw new ContentException($"{id} {version} is not in {cache}");
            found.Add((id, version, folder));
        }

        return found;
    }

    private static (string Licence, string? Copyright, string? Project) Metadata(string folder)
    {
        var nuspec = Directory.GetFiles(folder, "*.nuspec").FirstOrDefault()
            ?? throw new ContentException($"{folder} has no nuspec");
        var metadata = XDocument.Load(nuspec).Root?.Elements().FirstOrDefault(element => element.Name.LocalName == "metadata");
        string? Value(string name) => metadata?.Elements().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim();

        var licence = Value("license") is { Length: > 0 } named
            ? metadata!.Elements().First(element => element.Name.LocalName == "license").Attribute("type")?.Value == "file"
                ? $"see {named} below"
                : named
            : Value("licenseUrl") ?? "not stated";
        return (licence, Value("copyright"), Value("projectUrl"));
    }
}
