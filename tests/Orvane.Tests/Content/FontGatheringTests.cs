using SkiaSharp;

namespace Orvane.Tests.Content;

public sealed class FontGatheringTests : IDisposable
{
    private readonly Scratch scratch = new();

    public FontGatheringTests()
    {
        var header = $"captions\nKey\t{string.Join('\t', LanguageManager.SupportLanguages)}\n";
        scratch.Write("assets/text/a.txt", header + "cat\t" + string.Join('\t', LanguageManager.SupportLanguages.Select(_ => "猫")) + "\n");
        scratch.Write("assets/tables/SongData.txt", "captions\nSongId\tName\n1001\t夜曲\n");
    }

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void The_chinese_japanese_and_korean_faces_keep_only_the_characters_of_the_texts_and_tables()
    {
        Assert.Equal(0, Gather().Exit);

        foreach (var region in new[] { "jp", "kr", "sc", "tc" })
        {
            using var typeface = SKTypeface.FromFile(scratch[$"out/NotoSansCJK{region}-Bold.otf"]);
            using var face = new SKFont(typeface);
            Assert.Equal(700, typeface.FontWeight);
            Assert.All("猫夜曲日本語한국어A1…", character => Assert.True(face.ContainsGlyph(character), $"{region} {character}"));
            Assert.False(face.ContainsGlyph('犬'));
        }

        var thai = "/usr/share/fonts/truetype/noto/NotoSansThai-Regular.ttf";
        Assert.Equal(File.ReadAllBytes(thai), File.ReadAllBytes(scratch["out/NotoSansThai-Regular.ttf"]));
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", File.ReadAllText(scratch["out/LICENSE-Noto-CJK.txt"]), StringComparison.Ordinal);
        Assert.Equal(16, Directory.GetFiles(scratch["out"]).Length);
    }

    [Theory]
    [InlineData("refuse", 1)]
    [InlineData("warn", 0)]
    public void Without_the_font_packages_the_build_is_told_what_to_install(string faults, int exit)
    {
        var (code, output, error) = Gather("--system", scratch["empty"], "--faults", faults);

        Assert.Equal(exit, code);
        Assert.Contains("is missing: install fonts-noto-core, fonts-noto-cjk and python3-fonttools", output + error, StringComparison.Ordinal);
        Assert.False(Directory.Exists(scratch["out"]));
    }

    private (int Exit, string Output, string Error) Gather(params string[] more) =>
        Shell.ContentTool(["fonts", "--assets", scratch["assets"], "--out", scratch["out"], .. more]);
}
