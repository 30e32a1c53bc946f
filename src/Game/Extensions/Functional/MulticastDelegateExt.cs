using System.Diagnostics.CodeAnalysis;

namespace Kelmora;

/// <summary>The length of a delegate is the number of its subscribers.</summary>
public static class MulticastDelegateExt
{
    public static int GetLength(this MulticastDelegate self) => self.GetInvocationList().Length;

    public static int GetLengthIfNotNull(this MulticastDelegate? self) => self?.GetLength() ?? 0;

    // A delegate that loses its last subscriber becomes null; there is no empty one.
    public static bool IsNullOrEmpty([NotNullWhen(false)] this MulticastDelegate? self) => self is null;

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] this MulticastDelegate? self) => self is not null;
}
