/*
 * Checks conversion between HSV and RGB, seen through the rich text tag, and the table of named
 * colours.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public class ColorTests
{
    [Theory]
    [InlineData(0, 1, 1, "FF0000")]
    [InlineData(1 / 3f, 1, 0.6f, "009900")]
    [InlineData(0.7f, 0.5f, 0.8f, "7A66CC")]
    [InlineData(0.9f, 1, 1, "FF0099")]
    [InlineData(0, 0, 0.2f, "333333")]
    public void Hsv_converts_both_ways(float h, float s, float v, string rgb)
    {
        var color = ColorExt.ConvertHSV2Color(h, s, v);

        Assert.Equal($"<color=#{rgb}FF>hi</color>", "hi".RichColored(color));
        Assert.Equal([h, s, v], color.GetHSVValue(), (expected, actual) => expected.SafeEquals(actual));
    }

    [Fact]
    public void The_named_colours_are_the_web_keywords()
    {
        var colors = ColorExt.MyColors.colors;

        Assert.Equal((140, "AliceBlue", "YellowGreen"), (colors.Length, colors[0].Name, colors[^1].Name));
        // ToArgb is signed and an opaque colour comes out negative, hence the cast.
        Assert.Equal(0xFF8FBC8F, (uint)colors.Single(color => color.Name == "DarkSeaGreen").ToArgb());
    }
}
