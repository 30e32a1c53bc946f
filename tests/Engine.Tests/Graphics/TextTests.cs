/*
 * Sets rich text on one white label and judges it by the pixels it leaves: which pure colours
 * occur, how large the box around the ink is, and how bright the picture is in total. InkOf and
 * WeightOf change the label's text and then draw, so each call replaces what the one before
 * showed. The text must draw something when InkOf is used, since the box is gathered without a
 * starting value and throws on an empty picture.
 */
using SkiaSharp;

namespace Zumbralo.Engine.Tests.Graphics;

public class TextTests : PictureTest
{
    private readonly Label label = new("", new TextStyle(90f, Color.White) { Sprites = [Flag] });

    public TextTests() => SpawnCanvas(new SceneObject("Label", Place.At(0f, 0f, 900f, 450f)) { label });

    [Theory]
    [InlineData("<color=#FF0000>H</color>H", "red white")]
    [InlineData("<color=red>H H", "red")]
    [InlineData("<color=red><color=#0000FFFF>H</color>H</color>", "red blue")]
    [InlineData("<sprite=0>", "red blue")]
    [InlineData("<sprite=1>", "white")]
    [InlineData("<color=nonsense>", "white")]
    [InlineData("<b></b>", "")]
    public void TagsColourTheTextAndOneThatMakesNoSenseIsShownAsWritten(string text, string expected)
    {
        label.Text = text;
        var pixels = Pixels();
        (string Name, SKColor Color)[] colors =
            [("red", SKColors.Red), ("blue", SKColors.Blue), ("white", SKColors.White)];
        // Names come out in the order of the list above, not of the text, and only exact colours
        // count, so smoothed edges add none.
        Assert.Equal(expected, string.Join(' ', colors.Where(c => pixels.Contains(c.Color)).Select(c => c.Name)));
    }

    [Fact]
    public void SizeBoldAndItalicChangeTheLettersUntilTheyAreClosed()
    {
        var plain = InkOf("H");
        // The style's size is 90, so 180 doubles the height, give or take two pixels.
        Assert.Equal(2f * plain.Height, InkOf("<size=180>H").Height, 2f);
        Assert.True(WeightOf("<b>H") > WeightOf("H") * 1.03);
        Assert.InRange(InkOf("<i>H").Width - plain.Width, 3f, 8f);
        Assert.Equal(plain, InkOf("<size=180><b><i></i></b></size>H"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTextStaysInItsBox(bool wraps)
    {
        label.Style = label.Style with { Wraps = wraps };
        var box = Rect.Between(OnCanvas(-450f, -225f), OnCanvas(450f, 225f)).Grown(1f);
        var ink = InkOf(string.Join(' ', Enumerable.Repeat("many words", 15)));

        Assert.True(box.Contains(ink.Min) && box.Contains(ink.Max), $"{ink} is not within {box}.");
        // Checks both ways: wrapped lines must fill more than half of the box's height, and
        // unwrapped text must not.
        Assert.Equal(wraps, ink.Height > box.Height / 2f);
    }

    private int WeightOf(string text)
    {
        label.Text = text;
        return Pixels().Sum(pixel => pixel.Red);
    }

    private Rect InkOf(string text)
    {
        label.Text = text;
        return Ink();
    }
}
