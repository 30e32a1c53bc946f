namespace Zumbralo.Content.Toys.Workshop;

/// <summary>Turns by as much as the cups of its elevator travel, so it also hurries and halts with them.</summary>
internal sealed class Pulley(float degreesPerUnit) : Component
{
    private Transform cup = null!;
    private Vector3 lastPosition;

    protected override void OnStart()
    {
        cup = SceneObject.GetInParents<ElevatorGear>().SceneObject.GetInChildren<ElevatorSlot>().Transform;
        lastPosition = cup.LocalPosition;
    }

    protected override void OnLateFrame()
    {
        Transform.Rotate(Vectors.Forward, Vector3.Distance(lastPosition, cup.LocalPosition) * degreesPerUnit);
        lastPosition = cup.LocalPosition;
    }
}
