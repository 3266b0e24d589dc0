using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Orvane.ContentTool;

/// <summary>
/// Gathers the notices of what a published program carries into one folder: a folder for each package with every licence
/// and notice file that the package ships, copied whole, and a list of the packages with their authors' copyright and
/// licence.
/// </summary>
internal static partial class NoticesCommand
{
    public const string Usage = "--deps FILE --packages DIR --out DIR [--packs FILE] [--texts DIR]";

    /// <summary>The most links that a path may pass through, as on Linux.</summary>
    private const int MaxLinks = 40;

    /// <summary>The list of packages, beside their folders.</summary>
    public const string ListName = "THIRD-PARTY-NOTICES.txt";

    /// <summary>The licence written for a package under MIT that ships no text of it.</summary>
    public const string WrittenLicence = "LICENSE (MIT).txt";

    public static void Run(Arguments arguments, TextWriter output)
    {
        var cache = arguments.Required("--packages");
        var packages = FromDeps(arguments.Required("--deps"));
        if (arguments.Optional("--packs") is { } packs)
            packages.AddRange(FromList(packs));
        // Every package is read before anything is written, so that a fault in one leaves no notices behind.
        var found = packages.DistinctBy(package => package.Id, StringComparer.OrdinalIgnoreCase)
            .Select(package =>
            {
                var (id, version, folder) = Locate(package, cache);
                var metadata = Metadata(folder);
                return (id, version, metadata, TextsOf($"{id} {version}", folder, metadata.LicenceFile));
            })
            .ToList();

        var target = Directory.CreateDirectory(arguments.Required("--out")).FullName;
        var list = new StringBuilder()
            .AppendLine("Orvane carries these libraries. Each is listed with its authors' copyright and licence; the licence and")
            .AppendLine("notice files that it ships are in the folder of its name, as they came.")
            .AppendLine();

        var bare = new List<string>();
        foreach (var (id, version, metadata, texts) in found)
        {
            list.AppendLine($"{id} {version}").AppendLine($"  licence: {metadata.Licence}");
            if (metadata.Copyright is { Length: > 0 } copyright)
                list.AppendLine($"  {copyright}");
            if (metadata.Project is { Length: > 0 } project)
                list.AppendLine($"  {project}");

            if (texts.Count == 0)
            {
                bare.Add($"{id} {version}");
                list.AppendLine("  ships no licence file");
                if (metadata.Licence == "MIT")
                {
                    // The licence asks that its text and the copyright go with every copy, so they are written out here.
                    Directory.CreateDirectory(Path.Combine(target, id));
                    File.WriteAllText(Path.Combine(target, id, WrittenLicence), MitLicence(metadata.Copyright ?? $"its authors, {metadata.Authors}"));
                    list.AppendLine($"  {id}/{WrittenLicence}, the text of the MIT licence with the package's copyright");
                }

                list.AppendLine();
                continue;
            }

            Directory.CreateDirectory(Path.Combine(target, id));
            foreach (var text in texts)
            {
                Carry(text, Path.Combine(target, id));
                list.AppendLine($"  {id}/{Path.GetFileName(text)}");
            }

            list.AppendLine();
        }

        // The system's packages that the build takes files from, such as fonts, each a folder of its copyright files.
        if (arguments.Optional("--texts") is { } extra)
        {
            foreach (var folder in Directory.GetDirectories(extra).Order(StringComparer.Ordinal))
            {
                var name = Path.GetFileName(folder);
                list.AppendLine($"{name}, a package of the system that built the download");
                Directory.CreateDirectory(Path.Combine(target, name));
                foreach (var text in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
                {
                    Carry(text, Path.Combine(target, name));
                    list.AppendLine($"  {name}/{Path.GetFileName(text)}");
                }

                list.AppendLine();
            }
        }

        File.WriteAllText(Path.Combine(target, ListName), list.ToString());
        output.WriteLine($"{found.Count} packages");

        // One line for them all: their notices can only name the licence.
        if (bare.Count > 0)
        {
            var names = string.Join(", ", bare);
            output.WriteLine($"warning: these packages ship no licence file, so their notices are made from the licence they name: {names}");
        }
    }

    /// <summary>Copies a file whole into a folder, readable by all, whatever the rights that it had in the package cache.</summary>
    private static void Carry(string file, string folder)
    {
        var copy = Path.Combine(folder, Path.GetFileName(file));
        File.Copy(file, copy, overwrite: true);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(copy, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
    }

    /// <summary>The packages and runtime packs that a deps.json names.</summary>
    private static List<(string Id, string Version)> FromDeps(string deps)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(deps));
        if (!document.RootElement.TryGetProperty("libraries", out var libraries))
            throw new ContentException($"{deps} lists no libraries");

        var found = new List<(string, string)>();
        foreach (var library in libraries.EnumerateObject())
        {
            var type = library.Value.GetProperty("type").GetString();
            if (type is not ("package" or "runtimepack") || library.Name.Split('/') is not [var name, var version])
                continue;

            found.Add((name.StartsWith("runtimepack.", StringComparison.Ordinal) ? name["runtimepack.".Length..] : name, version));
        }

        return found;
    }

    /// <summary>Packages named one a line as ID/VERSION: packs that a program holds code of but its deps.json leaves out.</summary>
    private static IEnumerable<(string Id, string Version)> FromList(string file) =>
        File.ReadAllLines(file).Where(line => line.Trim().Length > 0).Select(line => line.Trim().Split('/') is [var id, var version]
            ? (id, version)
            : throw new ContentException($"{file}: '{line}' is not ID/VERSION"));

    private static (string Id, string Version, string Folder) Locate((string Id, string Version) package, string cache)
    {
        var folder = Path.Combine(cache, package.Id.ToLowerInvariant(), package.Version);
        return Directory.Exists(folder) ? (package.Id, package.Version, folder)
            : throw new ContentException($"{package.Id} {package.Version} is not in {cache}");
    }

    /// <summary>
    /// The files beside a package's nuspec that hold its licence or notices, whatever their case and extension, and the
    /// file that its nuspec names as its licence.
    /// </summary>
    /// <exception cref="ContentException">The named licence lies outside the package, and would carry another file.</exception>
    private static List<string> TextsOf(string package, string folder, string? licenceFile)
    {
        var texts = Directory.GetFiles(folder).Where(file => TextName().IsMatch(Path.GetFileName(file))).ToList();
        if (licenceFile == null)
            return [.. texts.Order(StringComparer.Ordinal)];

        var named = Path.Combine(folder, licenceFile);
        var inside = RealPath(folder) + Path.DirectorySeparatorChar;
        if (!RealPath(named).StartsWith(inside, StringComparison.Ordinal))
            throw new ContentException($"{package} names the licence file {licenceFile}, which is not in its package");
        if (File.Exists(named) && !texts.Any(text => Path.GetFileName(text) == Path.GetFileName(named)))
            texts.Add(named);
        return [.. texts.Order(StringComparer.Ordinal)];
    }

    /// <summary>Where a path leads once every link on the way is followed, as the system follows them to open it.</summary>
    /// <remarks>A part after a link is taken from where the link leads, so a "..", too, steps back from there.</remarks>
    private static string RealPath(string path, int links = 0)
    {
        var full = Path.Combine(Directory.GetCurrentDirectory(), path);
        var current = Path.GetPathRoot(full) ?? "";
        var parts = full[current.Length..].Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar],
            StringSplitOptions.RemoveEmptyEntries);
        foreach (var part in parts)
        {
            if (part is "." or "..")
            {
                current = part == "." ? current : Path.GetDirectoryName(current) ?? current;
                continue;
            }

            var next = Path.Combine(current, part);
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                current = next;
                continue;
            }

            if (links == MaxLinks)
                throw new ContentException($"{path} goes through more than {MaxLinks} links");
            current = RealPath(Path.Combine(current, target), links + 1);
        }

        return current;
    }

    private static string MitLicence(string copyright) => $"""
        MIT License

        Copyright: {copyright}

        Permission is hereby granted, free of charge, to any person obtaining a copy of this software and associated
        documentation files (the "Software"), to deal in the Software without restriction, including without limitation the
        rights to use, copy, modify, merge, publish, distribute, sublicense, and/or sell copies of the Software, and to permit
        persons to whom the Software is furnished to do so, subject to the following conditions:

        The above copyright notice and this permission notice shall be included in all copies or substantial portions of the
        Software.

        THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR IMPLIED, INCLUDING BUT NOT LIMITED TO THE
        WARRANTIES OF MERCHANTABILITY, FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE AUTHORS OR
        COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR
        OTHERWISE, ARISING FROM, OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE SOFTWARE.

        """;

    private static (string Licence, string? LicenceFile, string? Copyright, string? Project, string? Authors) Metadata(string folder)
    {
        var nuspec = Directory.GetFiles(folder, "*.nuspec").FirstOrDefault()
            ?? throw new ContentException($"{folder} has no nuspec");
        var metadata = XDocument.Load(nuspec).Root?.Elements().FirstOrDefault(element => element.Name.LocalName == "metadata");
        XElement? Element(string name) => metadata?.Elements().FirstOrDefault(element => element.Name.LocalName == name);
        string? Value(string name) => Element(name)?.Value.Trim();

        var isFile = Element("license")?.Attribute("type")?.Value == "file";
        var licence = Value("license") is { Length: > 0 } named
            ? isFile ? $"see {named}" : named
            : Value("licenseUrl") ?? "not stated";
        return (licence, isFile && Value("license") is { Length: > 0 } file ? file : null, Value("copyright") is { Length: > 0 } copyright ? copyright : null,
            Value("projectUrl"), Value("authors"));
    }

    /// <summary>
    /// LICENSE, LICENCE, COPYING, COPYRIGHT, NOTICE, THIRD-PARTY-NOTICES or ThirdPartyNotices, in any case, alone or with
    /// more after a dot, dash or underscore.
    /// </summary>
    [GeneratedRegex(@"^(licen[cs]e|copying|copyright|notices?|third[-_ ]?party[-_ ]?notices?)([-_.].*)?$", RegexOptions.IgnoreCase)]
    private static partial Regex TextName();
}
