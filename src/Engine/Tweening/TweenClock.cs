namespace Zumbralo.Engine.Tweening;

/// <summary>When a tween advances.</summary>
public enum TweenClock
{
    Frame,
    LateFrame,
    PhysicsStep,

    /// <summary>Only in <see cref="Tweens.AdvanceManual"/>.</summary>
    Manual,
}
