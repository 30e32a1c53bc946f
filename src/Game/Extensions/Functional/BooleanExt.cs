namespace Kelmora;

public static class BooleanExt
{
    /// <summary>Since the previous frame.</summary>
    public static bool IsMouseMoved() =>
        InputAxes.Read(InputAxes.MouseX) != 0f || InputAxes.Read(InputAxes.MouseY) != 0f;

    /// <summary>False for an empty list.</summary>
    public static bool AllSame<T>(this List<T> values) => values.Distinct().Count() == 1;

    /// <summary>True for an empty list.</summary>
    public static bool AllDifferent<T>(this List<T> values) => values.Distinct().Count() == values.Count;
}
