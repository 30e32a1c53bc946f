namespace Kelmora;

/// <summary>Writes a named text into its elements. A semicolon breaks the line; a second one ends the text.</summary>
public sealed class TextLanguageUpdater : Component
{
    private const float LineSpacing = 0.85f;
    private const float LargestFontSize = 55f;

    public TextName textName;
    public Label[] texts = [];

    /// <summary>Written to only when there are no <see cref="texts"/>.</summary>
    public WorldText[] textMeshes = [];

    private IEnumerable<TextRenderer> Targets => texts.Length > 0 ? texts : textMeshes;

    public void UpdateText() => Write(textName == TextName.Default ? KelmUtil.DEFAULT : "");

    public void SetNewTextContent(string text)
    {
        foreach (var target in Targets)
            target.Style = target.Style with { LineSpacing = LineSpacing };
        foreach (var label in texts)
            label.Style = label.Style with { Size = LargestFontSize };
        Write(text);
    }

    protected override void OnEnabled()
    {
        if (Exists(LanguageInitializer.Instance))
            UpdateText();
    }

    protected override void OnStart() => UpdateText();

    private void Write(string text)
    {
        var lines = string.Join('\n', text.Split(';').Take(2));
        foreach (var target in Targets)
            target.Text = lines;
    }
}
