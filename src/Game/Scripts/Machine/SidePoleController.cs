namespace GameProject;

/// <summary>Stretches a pole of unit length down to a point that moves.</summary>
public sealed class SidePoleController : Component
{
    public required Transform referencePoint;

    // After the tweens, or it would trail a sinking floor by a frame and leave a gap.
    protected override void OnLateFrame() =>
        Transform.LocalScale = new Vector3(1f, Transform.Position.Y - referencePoint.Position.Y, 1f);
}
