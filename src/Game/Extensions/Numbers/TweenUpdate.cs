namespace Kelmora;

/// <summary>When a tween advances.</summary>
public enum TweenUpdate
{
    Frame,
    PhysicsStep,
}
