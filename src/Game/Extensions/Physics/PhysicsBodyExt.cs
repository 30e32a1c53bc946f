/*
 * Changes a body's motion and constraints through its properties and works out its energy. Combine
 * folds a list of constraints into one set of flags, which SetConstraints assigns in place of the
 * old set and RemoveConstraints takes out of it.
 */
namespace Kelmora;

public static class PhysicsBodyExt
{
    /// <summary>It goes on spinning.</summary>
    public static void ResetVelocity(this Body3D body) => body.Velocity = Vector3.Zero;

    public static void StopMovement(this Body3D body) => body.Velocity = body.AngularVelocity = Vector3.Zero;

    public static void SetKinematic(this Body3D body, bool isKinematic) => body.IsKinematic = isKinematic;

    public static void SetConstraints(this Body3D body, BodyConstraints3D constraints) =>
        body.Constraints = constraints;

    public static void SetConstraints(this Body3D body, List<BodyConstraints3D> constraints) =>
        body.Constraints = Combine(constraints);

    /// <summary>
    /// Flags that are not listed stay as they are, and an empty list changes nothing.
    /// </summary>
    public static void RemoveConstraints(this Body3D body, List<BodyConstraints3D> constraints) =>
        body.Constraints &= ~Combine(constraints);

    /// <summary>Of its travel alone, not of its spin.</summary>
    public static float KineticEnergy(this Body3D body) => body.Mass * 0.5f * body.Velocity.LengthSquared();

    /// <summary>
    /// An empty list folds to None, so SetConstraints then lifts every constraint.
    /// </summary>
    private static BodyConstraints3D Combine(List<BodyConstraints3D> constraints) =>
        constraints.Aggregate(BodyConstraints3D.None, (all, next) => all | next);
}
