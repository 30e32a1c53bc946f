namespace Kelmora;

/// <summary>When a tween advances.</summary>
public enum TweenUpdate
{
    Frame,
    LateFrame,
    PhysicsStep,

    /// <summary>Only in <see cref="Tweens.AdvanceManual"/>.</summary>
    Manual,
}
