using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using Orvane.Core;
using Orvane.Engine;

namespace Orvane.ContentTool.Fonts;

/// <summary>
/// Gathers the faces that the game's languages need from the installed Noto packages, with their licences, into the folder
/// that ships beside the program. The Chinese, Japanese and Korean faces are cut down to the characters of the game's own texts.
/// </summary>
internal static class FontsCommand
{
    public const string Usage = "--out DIR [--assets DIR] [--system DIR] [--faults refuse|warn]";

    private const string Packages = "install fonts-noto-core, fonts-noto-cjk and python3-fonttools";

    /// <summary>
    /// The faces of every family that ships with the game: whole files from Noto's fonts, and the Chinese, Japanese and Korean
    /// faces from their places in Noto's collections.
    /// </summary>
    private static readonly BundledFace[] Faces =
    [
        .. from family in ShippedFonts.Families
           from weight in ShippedFonts.Weights
           let place = ShippedFonts.Cjk.ToList().IndexOf(family)
           select place >= 0
               ? new BundledFace(
                   $"fonts/opentype/noto/NotoSansCJK-{weight.Style}.ttc",
                   $"NotoSansCJK{family.Split(' ')[^1].ToLowerInvariant()}-{weight.Style}.otf",
                   place)
               : new BundledFace($"fonts/truetype/noto/{family.Replace(" ", "", StringComparison.Ordinal)}-{weight.Style}.ttf"),
    ];

    private static readonly (string Source, string Name)[] Licences =
    [
        ("doc/fonts-noto-core/copyright", "LICENSE-Noto.txt"),
        ("doc/fonts-noto-cjk/copyright", "LICENSE-Noto-CJK.txt"),
    ];

    public static void Run(Arguments arguments, TextWriter output)
    {
        var target = arguments.Required("--out");
        var system = arguments.Optional("--system") ?? "/usr/share";
        var onlyWarn = arguments.FaultsOnlyWarn;
        if (arguments.Words.Count > 0)
            throw new ContentException($"expected {Usage}");

        var characters = Characters(arguments.Assets);
        var missing = Faces.Select(face => face.Source).Concat(Licences.Select(licence => licence.Source))
            .Where(source => !File.Exists(Path.Combine(system, source))).ToList();
        var python = PythonOf(system);
        var fault = missing is [var first, ..] ? $"{Path.Combine(system, first)} is missing: {Packages}" : CannotSubset(python);
        if (fault != null)
        {
            if (!onlyWarn)
                throw new ContentException(fault);

            // A build reads a line of this form as a warning; the game then draws with the system's fonts.
            output.WriteLine($"content : warning : {fault}");
            return;
        }

        Directory.CreateDirectory(target);
        var scratch = Directory.CreateTempSubdirectory("orvane-");
        try
        {
            var textFile = Path.Combine(scratch.FullName, "characters.txt");
            File.WriteAllText(textFile, characters, Encoding.UTF8);
            Parallel.ForEach(Faces, face => face.Write(system, target, textFile, python));
        }
        catch (AggregateException failures) when (failures.InnerException is IOException failure)
        {
            throw failure;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        foreach (var (source, name) in Licences)
            File.Copy(Path.Combine(system, source), Path.Combine(target, name), overwrite: true);
    }

    /// <summary>
    /// Every character that the game's texts and tables can show, with what its code writes beside them: the languages' own
    /// names, the printable ASCII characters, the ellipsis of a shortened label and the units of a large amount.
    /// </summary>
    internal static string Characters(string assets)
    {
        var folder = new Packing.AssetFolder(assets);
        var sources = folder.Files("text", StoredPath.TextExtension).Concat(folder.Files("tables", StoredPath.TextExtension));
        var printable = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code);
        var text = string.Concat([.. sources.Select(File.ReadAllText), .. LanguageManager.languageNativeNames, .. printable, "…万亿"]);
        var found = text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Select(rune => rune.ToString());
        return string.Concat(found.Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The interpreter of the system that the fonts come from, which on Debian has Debian's font tools whatever else is first
    /// on the path; else the one on the path.
    /// </summary>
    private static string PythonOf(string system) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(system).TrimEnd('/'))!, "bin", "python3") is var own && File.Exists(own)
            ? own
            : "python3";

    /// <summary>Why the faces cannot be cut down, or null when they can: the interpreter or its font tools may be missing.</summary>
    private static string? CannotSubset(string python)
    {
        try
        {
            var start = new ProcessStartInfo(python, ["-c", "import fontTools.subset"]) { RedirectStandardError = true };
            using var process = Process.Start(start)!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : $"{python} has no fontTools: {Packages}";
        }
        catch (Win32Exception)
        {
            return $"cannot run {python}: {Packages}";
        }
    }

    /// <summary>A face taken whole, or, with a place in a collection, cut down to the game's characters.</summary>
    private sealed record BundledFace(string Source, string? Name = null, int? FontNumber = null)
    {
        public void Write(string system, string target, string textFile, string python)
        {
            var source = Path.Combine(system, Source);
            var output = Path.Combine(target, Name ?? Path.GetFileName(Source));
            if (FontNumber is not { } number)
            {
                File.Copy(source, output, overwrite: true);
                return;
            }

            // The game draws without hinting, so the hints would only take room.
            Subset(python, source, number, textFile, output);
        }

        private static void Subset(string python, string source, int number, string textFile, string output)
        {
            string[] arguments =
            [
                "-m", "fontTools.subset", source, $"--font-number={number}", $"--text-file={textFile}",
                $"--output-file={output}", "--no-hinting",
            ];
            try
            {
                using var process = Process.Start(new ProcessStartInfo(python, arguments) { RedirectStandardError = true })!;
                var errors = process.StandardError.ReadToEnd();
                process.WaitForExit();
                if (process.ExitCode != 0)
                    throw new IOException($"cannot cut down {source}: {errors.Trim().Split('\n')[^1]} ({Packages})");
            }
            catch (Win32Exception fault)
            {
                throw new IOException($"cannot run {python}: {Packages}", fault);
            }
        }
    }
}
