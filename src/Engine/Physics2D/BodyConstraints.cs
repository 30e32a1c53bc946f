namespace Zumbralo.Engine.Physics2D;

/// <summary>What a dynamic body may not do.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,

    /// <summary>It is pinned where its transform was last put, like a wheel on its axle.</summary>
    FreezePosition = 1,

    FreezeRotation = 2,
    FreezeAll = FreezePosition | FreezeRotation,
}
