using System.Diagnostics.CodeAnalysis;

namespace Zumbralo.Engine.Scenes;

/// <summary>Something in a scene that can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    private static int lastId;

    /// <summary>Unique in the process, and rising in the order of construction.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    public abstract bool IsAlive { get; }

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] Entity? entity) => entity is { IsAlive: true };

    public sealed override int GetHashCode() => InstanceId;

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);
}
