namespace Zumbralo.Engine.Graphics;

/// <summary>A torus about its local z axis, drawn as a thick circle projected through its rotation.</summary>
public sealed class RingMesh : Mesh
{
    // Few enough poses that all stay baked, and enough that tumbling looks smooth.
    private const int TiltSteps = 6;
    private const int HeadingSteps = 12;

    private readonly Shape?[,] poses = new Shape?[TiltSteps + 1, HeadingSteps];
    private readonly float radius;
    private readonly float thickness;

    /// <param name="radius">To the middle of its tube.</param>
    public RingMesh(float radius, float thickness) : base(Shape.Circle(radius + thickness / 2f))
    {
        (this.radius, this.thickness) = (radius, thickness);
        IsRound = true;
    }

    internal override Shape Silhouette(int part, Transform transform)
    {
        var axis = transform.Forward;
        var tilt = (int)MathF.Round(MathF.Abs(axis.Z) * TiltSteps);
        var isFaceOn = tilt == TiltSteps;
        var heading = isFaceOn ? 0 : (int)MathF.Round(axis.XY().Heading() / 180f * HeadingSteps + HeadingSteps);
        return poses[tilt, heading % HeadingSteps] ??= Pose((float)tilt / TiltSteps, 180f * heading / HeadingSteps);
    }

    private Shape Pose(float openness, float heading)
    {
        var halfWidth = radius * openness;
        var outside = Oval(halfWidth, radius, thickness / 2f);
        var ring = halfWidth > thickness / 2f ? outside.Without(Oval(halfWidth, radius, -thickness / 2f)) : outside;
        return ring.Turned(heading);

        static Shape Oval(float x, float y, float margin) =>
            Shape.Ellipse(Rect.Around(Vector2.Zero, 2f * new Vector2(x + margin, y + margin)));
    }
}
