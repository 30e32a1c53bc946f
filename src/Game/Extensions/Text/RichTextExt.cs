namespace Kelmora;

public static class RichTextExt
{
    public static string RichColored(this string message, Color color) =>
        message.Coloring($"#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}{Hex(color.A)}");

    /// <summary>Runs <see cref="DoFontSizeIE"/> on the text itself.</summary>
    public static void DoFontSize(this Label text, int size, int increamentCount = 1) =>
        text.StartRoutine(DoFontSizeIE(text, size, increamentCount));

    /// <summary>Steps towards the size once a physics step, whatever the step's sign, and stops on it.</summary>
    public static IEnumerator<Wait> DoFontSizeIE(this Label text, int size, int increamentCount = 1)
    {
        var step = MathF.Max(1, MathF.Abs(increamentCount));
        while (text.Style.Size != size)
        {
            text.Style = text.Style with { Size = Scalars.MoveTowards(text.Style.Size, size, step) };
            yield return Wait.PhysicsStep;
        }
    }

    private static string Hex(float channel) => $"{(int)MathF.Round(Scalars.Clamp01(channel) * byte.MaxValue):X2}";
}
