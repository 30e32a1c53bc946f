using System.Reflection;

namespace Kelmora;

public static class DelegateExt
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The number of subscribers of a static event or field that the class itself declares.</summary>
    /// <exception cref="ArgumentException">The class has no such field.</exception>
    public static int GetLength(this Type self, string name)
    {
        var field = self.GetField(name, OwnStatics)
            ?? throw new ArgumentException($"name is invalid parameter: {name}");
        return (field.GetValue(null) as MulticastDelegate).GetLengthIfNotNull();
    }

    /// <inheritdoc cref="GetLength(Type, string)"/>
    public static int GetLength<T>(string name) => typeof(T).GetLength(name);
}
