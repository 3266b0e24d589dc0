/*
 * Checks the tool's gathering of fonts from the system's packages, and what it says when they are
 * missing. The constructor writes one text file and one table, whose characters decide what the
 * large faces must keep. Gather runs the command on them, and the tests look at the fonts in the
 * out folder or at the single line of complaint. The first test needs the Noto fonts and the
 * Python font tools installed.
 */
using SkiaSharp;

namespace Orvane.Tests.Content;

public sealed class FontGatheringTests : IDisposable
{
    private readonly Scratch scratch = new();

    public FontGatheringTests()
    {
        var header = $"captions\nKey\t{string.Join('\t', LanguageManager.SupportLanguages)}\n";
        // The texts give 猫 in every language and the table gives 夜曲, so a tool that read just one
        // of the two sources would be found out.
        scratch.Write("assets/text/a.txt", header + "cat\t" + string.Join('\t', LanguageManager.SupportLanguages.Select(_ => "猫")) + "\n");
        scratch.Write("assets/tables/SongData.txt", "captions\nSongId\tName\n1001\t夜曲\n");
    }

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void The_chinese_japanese_and_korean_faces_keep_only_the_characters_of_the_texts_and_tables()
    {
        Assert.Equal(0, Gather().Exit);

        // The pattern takes both .ttf and .otf files and leaves the licences aside.
        var faces = Directory.GetFiles(scratch["out"], "*.?tf").Select(file => (File: file, Face: SKTypeface.FromFile(file))).ToList();
        try
        {
            // Each family that layout looks for, in each weight, and nothing else.
            var expected = ShippedFonts.Families.SelectMany(family => ShippedFonts.Weights.Select(weight => (family, weight.Weight)));
            Assert.Equal(expected.Order(), faces.Select(found => (found.Face.FamilyName, found.Face.FontWeight)).Order());

            foreach (var (_, typeface) in faces.Where(found => ShippedFonts.Cjk.Contains(found.Face.FamilyName)))
            {
                using var face = new SKFont(typeface);
                // The characters after 夜曲 are in neither source, yet the faces must have them too.
                // 犬 is in neither as well and must be gone, which proves that the faces were cut
                // down.
                Assert.All("猫夜曲日本語한국어A1…", character =>
                    Assert.True(face.ContainsGlyph(character), $"{typeface.FamilyName} {character}"));
                Assert.False(face.ContainsGlyph('犬'));
            }
        }
        finally
        {
            faces.ForEach(found => found.Face.Dispose());
        }

        var thai = "/usr/share/fonts/truetype/noto/NotoSansThai-Regular.ttf";
        // The Thai face is not cut down: it must be the system's file, byte for byte.
        Assert.Equal(File.ReadAllBytes(thai), File.ReadAllBytes(scratch["out/NotoSansThai-Regular.ttf"]));
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", File.ReadAllText(scratch["out/LICENSE-Noto-CJK.txt"]), StringComparison.Ordinal);
        // Counts licences along with fonts, so that no stray working file goes unnoticed.
        Assert.Equal(16, Directory.GetFiles(scratch["out"]).Length);
    }

    /// <summary>
    /// A system with no fonts, or with the fonts but a Python without its font tools: a build only warns and ships none, so
    /// that the game draws with the system's fonts; asked to refuse, the tool fails.
    /// </summary>
    [Theory]
    [InlineData(false, "refuse", 1, "is missing: install fonts-noto-core, fonts-noto-cjk and python3-fonttools")]
    [InlineData(false, "warn", 0, "is missing: install fonts-noto-core, fonts-noto-cjk and python3-fonttools")]
    [InlineData(true, "refuse", 1, "has no fontTools: install fonts-noto-core, fonts-noto-cjk and python3-fonttools")]
    [InlineData(true, "warn", 0, "has no fontTools: install fonts-noto-core, fonts-noto-cjk and python3-fonttools")]
    public void Without_the_font_packages_the_build_is_told_what_to_install(bool hasFonts, string faults, int exit, string fault)
    {
        // The tool looks here instead of in the real system. Without the links below the folder
        // does not even exist, which stands for a system with no fonts.
        var system = scratch["usr/share"];
        if (hasFonts)
        {
            foreach (var folder in new[] { "fonts", "doc/fonts-noto-core", "doc/fonts-noto-cjk" })
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(system, folder))!);
                Directory.CreateSymbolicLink(Path.Combine(system, folder), Path.Combine("/usr/share", folder));
            }

            // The system's interpreter, blind to the packages that it has installed.
            var python = scratch.Write("usr/bin/python3", "#!/bin/sh\nexec /usr/bin/python3 -S \"$@\"\n");
            // The script has to be executable to serve as an interpreter. Its -S option keeps
            // Python from adding the folder of installed packages to its path, so fontTools cannot
            // be found.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(python, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        var (code, output, error) = Gather("--system", system, "--faults", faults);

        Assert.Equal(exit, code);
        // Both streams are joined because a warning goes to one and a refusal to the other;
        // together they may hold just one line.
        var line = Assert.Single((output + error).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(fault, line, StringComparison.Ordinal);
        Assert.StartsWith(exit == 0 ? "content : warning : " : "content fonts: ", line, StringComparison.Ordinal);
        // Even when the build goes on with a warning, no folder of half-gathered fonts may remain.
        Assert.False(Directory.Exists(scratch["out"]));
    }

    private (int Exit, string Output, string Error) Gather(params string[] more) =>
        Shell.ContentTool(["fonts", "--assets", scratch["assets"], "--out", scratch["out"], .. more]);
}
