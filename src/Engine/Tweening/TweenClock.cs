namespace Zumbralo.Engine.Tweening;

internal enum TweenClock
{
    Frame,
    LateFrame,
    PhysicsStep,
    Manual,
}
