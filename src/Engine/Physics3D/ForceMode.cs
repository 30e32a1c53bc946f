namespace Zumbralo.Engine.Physics3D;

public enum ForceMode
{
    /// <summary>Pushes through one physics step.</summary>
    Force,

    /// <summary>Like <see cref="Force"/>, whatever the body weighs.</summary>
    Acceleration,

    /// <summary>A blow.</summary>
    Impulse,

    /// <summary>Like <see cref="Impulse"/>, whatever the body weighs.</summary>
    VelocityChange,
}
