/*
 * Selects what ends a wait: Routine.IsDue tests all but PhysicsStep, which
 * Routines.ResumePhysicsWaits handles.
 */
namespace Zumbralo.Engine.Timing;

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    PhysicsStep,
}
