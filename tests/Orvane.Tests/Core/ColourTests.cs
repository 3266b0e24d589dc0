/*
 * Checks the conversion of colours between RGB and HSB, the blending of hues and the parsing of
 * hexadecimal text, with floats compared to within 0.0001.
 */
namespace Orvane.Tests.Core;

public class ColourTests
{
    /// <summary>
    /// 0xFF0033 has red on top and more blue than green, so its raw hue is -12 degrees and must
    /// wrap to 348.
    /// </summary>
    [Theory]
    [InlineData(0xFF0000, 0, 1, 1)]
    [InlineData(0x00FF00, 120, 1, 1)]
    [InlineData(0x336699, 210, 2 / 3f, 0.6f)]
    [InlineData(0xFF0033, 348, 1, 1)]
    [InlineData(0x666666, 0, 0, 0.4f)]
    [InlineData(0x000000, 0, 0, 0)]
    public void A_colour_goes_to_HSB_and_back(int rgb, float degrees, float saturation, float brightness)
    {
        var color = Color.Hex(rgb);
        var hsb = HSVColor.FromColor(color);
        var back = hsb.ToColor();

        Assert.Equal([degrees / 360, saturation, brightness], [hsb.h, hsb.s, hsb.b], IsClose);
        Assert.Equal([color.R, color.G, color.B], [back.R, back.G, back.B], IsClose);
    }

    /// <summary>
    /// From 0.9 to 0.2 the short way is +0.3 through 1, so halfway is 1.05, which wraps to 0.05.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(0, 0.2f)]
    public void A_blend_takes_the_hue_the_shorter_way_round_and_none_from_grey(float saturation, float hue) =>
        Assert.Equal(hue, HSVColor.Lerp(new(0.9f, saturation, 1), new(0.2f, 1, 1), 0.5f).h, IsClose);

    /// <summary>
    /// Four digits are doubled, so f538 reads as FF 55 33 88; seven digits or a colour's name give
    /// clear.
    /// </summary>
    [Theory]
    [InlineData("#FF5353", 255, 83, 83, 255)]
    [InlineData("f538", 255, 85, 51, 136)]
    [InlineData("#FF53530", 0, 0, 0, 0)]
    [InlineData("red", 0, 0, 0, 0)]
    public void Hexadecimal_that_is_not_a_colour_is_clear(string text, int r, int g, int b, int a) =>
        Assert.Equal(Color.FromBytes(r, g, b, a), GameUtility.HexToColor(text));

    private static bool IsClose(float a, float b) => Math.Abs(a - b) < 0.0001f;
}
