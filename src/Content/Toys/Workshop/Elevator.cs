namespace Zumbralo.Content.Toys.Workshop;

/// <summary>
/// Cups on an upright belt, which rise on its left side and tip out over the top to the right. They pass through
/// rails, so a rail that runs up to the belt is where they scoop.
/// </summary>
/// <param name="Bottom">The lower pulley.</param>
/// <param name="Rise">From there to the upper one.</param>
/// <param name="LapTime">Seconds for a round at rest.</param>
internal sealed record Elevator(Swatch Paint, Point Bottom, float Rise, int Cups, float LapTime)
{
    public const float BeltRadius = 0.42f;

    private const float TrackRadius = 0.62f;

    /// <summary>Its cups are the notches that the Gear upgrade opens.</summary>
    public bool IsFeeder { get; init; }

    /// <summary>A feeder's cup holds one ball. Any other holds two, so that no queue forms behind the feeder.</summary>
    private float Reach => IsFeeder ? 0.18f : 0.52f;

    public SceneObject Build()
    {
        var top = Vector2.UnitY * Rise;
        SceneObject[] cups = [.. Enumerable.Range(0, Cups).Select(i => Cup(TrackPoint((float)i / Cups)))];
        var belt = Figure.Line(2f * BeltRadius, Vector2.Zero, top);
        var mesh = new SceneObject("Mesh")
        {
            Decal.Of("Belt", default, Depth.Machines,
                    (belt.Shape, Paints.Plastic(Palette.Grey)),
                    (Shape.Line(2f * BeltRadius - 0.22f, Vector2.Zero, top), Paints.Pole(Palette.Night)))
                .With(belt.Collider(0f)),
            Pulley(Vector2.Zero),
            Pulley(top),
            cups,
        };
        return new SceneObject("Elevator", Bottom)
        {
            mesh,
            new ElevatorGear { gearMesh = mesh, lapTime = LapTime, placeHolders = IsFeeder ? Plugs(cups) : [] },
        };
    }

    // Opposite cups open in turn, so that balls come out evenly at every level.
    private List<GearPlaceHolder> Plugs(SceneObject[] cups) =>
    [
        .. Enumerable.Range(0, Cups).Select(i => cups[i / 2 + i % 2 * (Cups / 2)]
            .Add(Plug.Of(Figure.Polygon(InCup(-0.2f, -0.26f), InCup(0.8f, -0.26f), InCup(-0.05f, 0.3f), InCup(-0.2f, 0.3f)), default, -90f))
            .Get<GearPlaceHolder>()),
    ];

    private SceneObject Cup(Vector2 at) =>
        Figure.Line(0.13f, InCup(-0.28f, -0.24f), InCup(-0.26f, Reach - 0.18f), InCup(-0.17f, Reach))
            .Solid("Cup", Paints.Plastic(Paint), at)
            .With(new Body2D(BodyKind.Kinematic), new ElevatorSlot());

    /// <summary>A cup's x axis points the way it travels.</summary>
    private static Vector2 InCup(float ahead, float outward) => new(ahead, outward);

    private static SceneObject Pulley(Vector2 at)
    {
        var teeth = Enumerable.Range(0, 3).Select(i => Shape.Box(0.58f, 0.13f, 0.03f).Turned(60f * i));
        var cog = Shape.Union(teeth.Append(Shape.Circle(0.21f))).Without(Shape.Circle(0.07f));
        var degreesPerUnit = -float.RadiansToDegrees(1f / BeltRadius);
        return Decal.Of("Pulley", at, Depth.Machines + 1, (cog, Paints.Pole(Palette.Orange))).With(new Pulley(degreesPerUnit));
    }

    /// <summary>Along the track, from the foot of its rising side.</summary>
    private Vector2 TrackPoint(float fraction)
    {
        var half = Rise + MathF.PI * TrackRadius;
        var distance = fraction * 2f * half % half;
        var point = distance < Rise
            ? new Vector2(-TrackRadius, distance)
            : Vector2.UnitY * Rise + Vectors.Polar(180f - float.RadiansToDegrees((distance - Rise) / TrackRadius), TrackRadius);
        return fraction < 0.5f ? point : Vector2.UnitY * Rise - point;
    }
}
