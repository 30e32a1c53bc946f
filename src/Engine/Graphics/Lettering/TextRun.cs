namespace Zumbralo.Engine.Graphics;

/// <summary>A word, a blank, a line break or a sprite, with the look that the tags gave it.</summary>
internal readonly record struct TextRun(
    string Text, float Size, Color Color, bool IsBold, bool IsItalic, Sprite? Sprite)
{
    public bool IsBlank => Text == " ";
    public bool IsLineBreak => Text == "\n";
}
