using System.ComponentModel;

namespace KelmoraExtension;

/// <summary>Values count in the platform's order: ascending, compared as unsigned numbers.</summary>
public static class EnumExt
{
    /// <summary>The number of names, so two names of one value count twice.</summary>
    public static int GetLenght<T>() => ValuesOf<T>().Length;

    public static TEnum GetLastValue<TEnum>() => ValuesOf<TEnum>()[^1];

    /// <summary>The following value; the first one after the last, and for a value that has no name.</summary>
    public static T Next<T>(this T src) where T : struct
    {
        var values = ValuesOf<T>();
        return values[(Array.IndexOf(values, src) + 1) % values.Length];
    }

    public static T RandomEnumValue<T>()
    {
        var values = ValuesOf<T>();
        return values.ElementAt(SharedRandom.Range(0, values.Length));
    }

    /// <summary>The text of the value's <see cref="DescriptionAttribute"/>, else its name.</summary>
    public static string ToDescription(this Enum value)
    {
        var name = value.ToString();
        var descriptions = value.GetType().GetField(name)!.GetCustomAttributes(typeof(DescriptionAttribute), false);
        return descriptions is [DescriptionAttribute first, ..] ? first.Description : name;
    }

    /// <summary>The value of the same name in another enumeration, letter case ignored.</summary>
    public static TEnum ConvertEnum<TEnum>(this Enum source) =>
        (TEnum)Enum.Parse(typeof(TEnum), source.ToString(), ignoreCase: true);

    private static T[] ValuesOf<T>() => typeof(T).IsEnum
        ? (T[])Enum.GetValues(typeof(T))
        : throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");
}
