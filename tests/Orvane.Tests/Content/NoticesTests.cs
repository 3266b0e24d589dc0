/*
 * Runs the content tool's "notices" command on a small made-up package cache and checks the folder
 * of licence texts that it writes. The constructor lays out the cache, a deps.json, a packs.txt
 * and a folder of further texts in a scratch directory. xunit makes a new instance for each test
 * case, so a test may overwrite these files without touching another. Notices then runs the tool
 * on them, and the tests look at its exit code, its messages and the "out" folder.
 */
namespace Orvane.Tests.Content;

/// <summary>The notices of a download: every licence and notice file of every package it carries, whole.</summary>
public sealed class NoticesTests : IDisposable
{
    private readonly Scratch scratch = new();

    public NoticesTests()
    {
        // README.md is there to be left out. The package's own THIRD-PARTY-NOTICES.txt has the
        // same name as the list that the tool writes at the top of "out", so the two must not
        // overwrite each other.
        Package("Native.Assets", "1.0.0", "<license type=\"expression\">MIT</license><copyright>Copyright (c) Makers</copyright>",
            ("LICENSE.txt", "MIT licence\n"), ("THIRD-PARTY-NOTICES.txt", "Copyright (c) Zlib\nCopyright (c) Png\n"),
            ("README.md", "not a licence"));
        // Covers a lower-case name, a name without an extension, and a file found only because the
        // nuspec names it. The last is carried as Lower.Case/terms.txt, without its "docs" folder.
        Package("Lower.Case", "2.0.0", "<license type=\"file\">docs/terms.txt</license>",
            ("license.md", "lower case\n"), ("NOTICE", "a notice\n"), ("docs/terms.txt", "the named file\n"));
        // With no file and a licence other than MIT, this package gets no folder in "out", only
        // its entry in the list and in the warning.
        Package("Bare.Package", "3.0.0", "<license type=\"expression\">Apache-2.0</license>");
        Package("Bare.Mit", "4.0.0", "<license type=\"expression\">MIT</license><authors>Someone</authors>");
        Package("Runtime.Pack", "10.0.0", "", ("LICENSE.TXT", "runtime\n"), ("ThirdPartyNotices.txt", "Copyright (c) Icu\n"));
        // This package is missing from deps.json and is reached only through packs.txt.
        Package("Compiler.Pack", "10.0.0", "", ("THIRD-PARTY-NOTICES.TXT", "Copyright (c) Libunwind\n"));
        // The project entry has no folder in the cache, so the run succeeds only if the tool
        // passes over it. The "runtimepack." prefix is no part of the id: that package lies under
        // cache/runtime.pack.
        scratch.Write("deps.json", """
            {"libraries": {
              "orvane/1.0.0": {"type": "project"},
              "runtimepack.Runtime.Pack/10.0.0": {"type": "runtimepack"},
              "Native.Assets/1.0.0": {"type": "package"},
              "Lower.Case/2.0.0": {"type": "package"},
              "Bare.Package/3.0.0": {"type": "package"},
              "Bare.Mit/4.0.0": {"type": "package"}
            }}
            """);
        scratch.Write("packs.txt", "Compiler.Pack/10.0.0\n");
        scratch.Write("texts/fonts-noto-core/copyright", "Copyright (c) Fonts\nSIL Open Font License\n");
    }

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Every_licence_and_notice_file_is_carried_whole_under_its_package_and_a_package_without_one_is_named()
    {
        var (code, output, error) = Notices();

        Assert.Equal((0, ""), (code, error));
        string[] carried =
        [
            "Native.Assets/LICENSE.txt", "Native.Assets/THIRD-PARTY-NOTICES.txt", "Lower.Case/license.md", "Lower.Case/NOTICE",
            "Lower.Case/terms.txt", "Runtime.Pack/LICENSE.TXT", "Runtime.Pack/ThirdPartyNotices.txt",
            "Compiler.Pack/THIRD-PARTY-NOTICES.TXT", "fonts-noto-core/copyright", "THIRD-PARTY-NOTICES.txt", "Bare.Mit/LICENSE (MIT).txt",
        ];
        var found = Directory.GetFiles(scratch["out"], "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(scratch["out"], file));
        // Both sides are sorted because the order of a directory listing is not fixed. Comparing
        // whole lists also catches a file too many, such as README.md.
        Assert.Equal(carried.Order(StringComparer.Ordinal), found.Order(StringComparer.Ordinal));

        Assert.Equal(File.ReadAllBytes(scratch["cache/native.assets/1.0.0/THIRD-PARTY-NOTICES.txt"]),
            File.ReadAllBytes(scratch["out/Native.Assets/THIRD-PARTY-NOTICES.txt"]));
        Assert.Equal(File.ReadAllBytes(scratch["cache/lower.case/2.0.0/docs/terms.txt"]), File.ReadAllBytes(scratch["out/Lower.Case/terms.txt"]));
        Assert.Equal(File.ReadAllBytes(scratch["texts/fonts-noto-core/copyright"]), File.ReadAllBytes(scratch["out/fonts-noto-core/copyright"]));

        var list = File.ReadAllText(scratch["out/THIRD-PARTY-NOTICES.txt"]);
        Assert.All(["Native.Assets 1.0.0", "Copyright (c) Makers", "Bare.Package 3.0.0", "Runtime.Pack 10.0.0", "Compiler.Pack 10.0.0"],
            line => Assert.Contains(line, list, StringComparison.Ordinal));

        // MIT asks for its text and the copyright to go with every copy, even of a package that ships neither.
        var written = File.ReadAllText(scratch["out/Bare.Mit/LICENSE (MIT).txt"]);
        Assert.Contains("Copyright: its authors, Someone", written, StringComparison.Ordinal);
        Assert.Contains("The above copyright notice and this permission notice shall be included", written, StringComparison.Ordinal);

        // Bare.Mit is named here although a text was made for it, and the exit code is still 0.
        var warning = Assert.Single(output.Split('\n'), line => line.Contains("warning", StringComparison.Ordinal));
        Assert.EndsWith("made from the licence they name: Bare.Package 3.0.0, Bare.Mit 4.0.0", warning, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each case overwrites one input from the constructor: a well-formed entry that the cache
    /// lacks, an entry without a version, and a deps file without libraries.
    /// </summary>
    [Theory]
    [InlineData("packs.txt", "Missing.Pack/1.0.0\n", "Missing.Pack 1.0.0 is not in")]
    [InlineData("packs.txt", "Missing.Pack\n", "'Missing.Pack' is not ID/VERSION")]
    [InlineData("deps.json", "{}", "lists no libraries")]
    public void A_package_that_cannot_be_found_fails_with_one_line(string file, string text, string fault)
    {
        scratch.Write(file, text);

        var (code, _, error) = Notices();

        Assert.Equal(1, code);
        // Dropping empty entries removes the piece after the final newline, so Single counts real
        // lines.
        Assert.Contains(fault, Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
    }

    /// <summary>"~" stands for the folder that holds the package cache; a link, when named, leads from the package to it.</summary>
    /// <remarks>Through the link, "docs/../x" is the x beside that folder, not the one in the package.</remarks>
    [Theory]
    [InlineData("../../../x", null)]
    [InlineData("~/x", null)]
    [InlineData("docs/x", "docs")]
    [InlineData("docs/../x", "docs")]
    public void A_licence_file_named_outside_its_package_is_refused_and_nothing_is_carried(string name, string? link)
    {
        // In the first three cases the name leads to this very file, so the refusal must come from
        // where it lies and not from its absence. "../../../x", for one, climbs from 1.0.0 through
        // escaping.package and cache to the scratch root.
        scratch.Write("x", "not the package's\n");
        Package("Escaping.Package", "1.0.0", $"<license type=\"file\">{name.Replace("~", scratch.Root)}</license>");
        if (link != null)
            Directory.CreateSymbolicLink(scratch[$"cache/escaping.package/1.0.0/{link}"], scratch.Root);
        // The good package stands first, so a missing "out" at the end shows that nothing was
        // written before the bad name was found.
        scratch.Write("packs.txt", "Compiler.Pack/10.0.0\nEscaping.Package/1.0.0\n");

        var (code, _, error) = Notices();

        Assert.Equal(1, code);
        Assert.Contains($"Escaping.Package 1.0.0 names the licence file {name.Replace("~", scratch.Root)}, which is not in its package",
            Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.False(Directory.Exists(scratch["out"]));
    }

    /// <summary>
    /// Nothing here creates "out", so it exists only if the tool has written to it.
    /// </summary>
    private (int Exit, string Output, string Error) Notices() =>
        Shell.ContentTool("notices", "--deps", scratch["deps.json"], "--packs", scratch["packs.txt"], "--packages", scratch["cache"],
            "--texts", scratch["texts"], "--out", scratch["out"]);

    /// <summary>A package as the package cache holds it: its nuspec, under a folder of its id in lower case, and its files.</summary>
    private void Package(string id, string version, string metadata, params (string Name, string Text)[] files)
    {
        var folder = $"cache/{id.ToLowerInvariant()}/{version}/";
        const string Schema = "http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd";
        // The metadata goes in as raw XML, so a caller must pass whole elements; an empty string
        // leaves a nuspec with only an id.
        scratch.Write(folder + $"{id.ToLowerInvariant()}.nuspec",
            $"""<?xml version="1.0"?><package xmlns="{Schema}"><metadata><id>{id}</id>{metadata}</metadata></package>""");
        foreach (var (name, text) in files)
            scratch.Write(folder + name, text);
    }
}
