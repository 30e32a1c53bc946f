/*
 * Builds decorated text for remarks and then drops it. The warning and error variants pass through
 * Message and differ from it only in their default colour. StrColored and StrStyled return their
 * result, so they can also be used alone.
 */
namespace Kelmora;

/// <summary>
/// The framework's tagged remarks. They are decorated but never printed; whatever must be seen belongs in the
/// engine's log.
/// </summary>
public static class Log
{
    /// <summary>
    /// The colour is applied first and the style goes around the result. A null message becomes an
    /// empty string through the interpolation.
    /// </summary>
    public static void Message(
        object? message, Colors color = Colors.original, Style style = Style.Normal, bool isEditorMode = true) =>
        _ = StrStyled(StrColored($"{message}", color), style);

    public static void WarningMessage(
        object? message, Colors color = Colors.yellow, Style style = Style.Normal, bool isEditorMode = true) =>
        Message(message, color, style, isEditorMode);

    public static void ErrorMessage(
        object? message, Colors color = Colors.red, Style style = Style.Normal, bool isEditorMode = true) =>
        Message(message, color, style, isEditorMode);

    /// <summary>
    /// The member "original" means no colour tag at all, so its name never reaches the text.
    /// </summary>
    public static string StrColored(string text, Colors color) =>
        color == Colors.original ? text : text.Coloring(color.ToString());

    /// <summary>
    /// A value outside the enum replaces the whole text with "Style Error" instead of throwing.
    /// </summary>
    public static string StrStyled(string text, Style style) => style switch
    {
        Style.Normal => text,
        Style.Bold => text.Bold(),
        Style.Italics => text.Italic(),
        _ => "Style Error",
    };
}
