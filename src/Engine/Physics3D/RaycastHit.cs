/*
 * Carries what World3D.Raycast found; after a miss it is default, with a null Collider.
 */
namespace Zumbralo.Engine.Physics3D;

public readonly record struct RaycastHit(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);
