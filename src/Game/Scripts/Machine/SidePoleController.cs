namespace GameProject;

/// <summary>Stretches a pole of unit length down to a point that moves.</summary>
public sealed class SidePoleController : Component
{
    public required Transform referencePoint;

    protected override void OnFrame() =>
        Transform.LocalScale = new Vector3(1f, Transform.Position.Y - referencePoint.Position.Y, 1f);
}
