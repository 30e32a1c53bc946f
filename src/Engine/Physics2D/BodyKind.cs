namespace Zumbralo.Engine.Physics2D;

public enum BodyKind
{
    /// <summary>Stands still; moving its transform puts it elsewhere without pushing anything.</summary>
    Static,

    /// <summary>Moves as its velocity or its transform says, and carries what is in its way.</summary>
    Kinematic,

    Dynamic,
}
