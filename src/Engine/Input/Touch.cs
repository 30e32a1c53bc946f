/*
 * Carries one reading of Pointer as a finger's position and phase.
 */
namespace Zumbralo.Engine.Input;

public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
