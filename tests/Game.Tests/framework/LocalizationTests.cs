/*
 * Covers the choice of the active language from the language assets found, and the way a
 * translated text is put into labels and world texts. The first test swaps the thread's culture
 * for the device's language and restores it afterwards; the second feeds one text to two updaters
 * that differ in what they hold.
 */
using System.Globalization;
using Kelmora;

namespace Zumbralo.Game.Tests.Framework;

public sealed class LocalizationTests : FrameworkTest
{
    /// <summary>
    /// With neither the device's language nor English on file, no other language is picked: "fr"
    /// with only "de" gives null.
    /// </summary>
    [Theory]
    [InlineData("de", "en de", "de")]
    [InlineData("fr", "de en", "en")]
    [InlineData("fr", "de", null)]
    public void TheDevicesLanguageComesBeforeEnglish(string device, string filed, string? chosen)
    {
        Resources.Add("Languages", filed.Split(' ').Select(code => new LocalizationBase { language = code }));
        var before = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = new CultureInfo(device);
            LanguageInitializer.Instance.UpdateActiveLanguage();
        }
        finally
        {
            // Restored even when the update throws, because the culture belongs to the thread and
            // would leak into later tests.
            CultureInfo.CurrentUICulture = before;
        }

        Assert.Equal(chosen, LanguageInitializer.Instance.activeLanguage?.language);
    }

    /// <summary>
    /// Only the first two parts are shown, so "A;B;C" loses its C.
    /// </summary>
    [Theory]
    [InlineData("A", "A")]
    [InlineData("A;B;C", "A\nB")]
    public void ASemicolonBreaksTheLineAndLabelsComeBeforeWorldTexts(string text, string shown)
    {
        var style = new TextStyle(20f, Color.White);
        var (label, beside, alone) = (new Label("", style), WorldText(), WorldText());

        Spawn(new TextLanguageUpdater { texts = [label], textMeshes = [beside] }).SetNewTextContent(text);
        Spawn(new TextLanguageUpdater { textMeshes = [alone] }).SetNewTextContent(text);

        // World text is filled only where the updater has no label, so the one beside a label
        // stays empty.
        Assert.Equal((shown, "", shown), (label.Text, beside.Text, alone.Text));

        WorldText WorldText() => new("", style, Vector2.One);
    }
}
