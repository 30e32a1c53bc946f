namespace Zumbralo.Engine.Physics3D;

/// <summary>The world axes along and about which a simulated body may not move.</summary>
[Flags]
public enum BodyConstraints3D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
}
