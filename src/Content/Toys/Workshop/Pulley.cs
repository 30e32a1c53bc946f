/*
 * Follows one cup of the elevator it hangs in and turns the cog each frame by the angle that
 * matches the cup's movement.
 */
namespace Zumbralo.Content.Toys.Workshop;

/// <summary>Turns by as much as the cups of its elevator travel, so it also hurries and halts with them.</summary>
internal sealed class Pulley(float degreesPerUnit) : Component
{
    private Transform cup = null!;
    private Vector3 lastPosition;

    public static SceneObject Build(Vector2 at, float beltRadius)
    {
        var teeth = Enumerable.Range(0, 3).Select(i => Shape.Box(0.58f, 0.13f, 0.03f).Turned(60f * i));
        var cog = Shape.Union(teeth.Append(Shape.Circle(0.21f))).Without(Shape.Circle(0.07f));
        // Arc over radius: at 0.42, one unit of travel gives about 136 degrees, negative for
        // clockwise.
        return Decal.Of("Pulley", at, Depth.Machines + 1, (cog, Paints.Pole(Palette.Orange)))
            .With(new Pulley(degreesPerUnit: -float.RadiansToDegrees(1f / beltRadius)));
    }

    protected override void OnStart()
    {
        cup = SceneObject.GetInParents<ElevatorGear>().SceneObject.GetInChildren<ElevatorSlot>().Transform;
        lastPosition = cup.LocalPosition;
    }

    protected override void OnLateFrame()
    {
        // A distance has no sign, so the cog turns clockwise whichever way the cup moved.
        Transform.Rotate(Vectors.Forward, Vector3.Distance(lastPosition, cup.LocalPosition) * degreesPerUnit);
        lastPosition = cup.LocalPosition;
    }
}
