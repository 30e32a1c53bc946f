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
    private const float BeltRadius = 0.42f;
    private const float TrackRadius = 0.62f;

    /// <summary>Its cups are the notches that the Gear upgrade opens.</summary>
    public bool IsFeeder { get; init; }

    /// <summary>A feeder's cup holds one ball. Any other holds two, so that no queue forms behind the feeder.</summary>
    private float Reach => IsFeeder ? 0.18f : 0.52f;

    private Vector2 Top => Vector2.UnitY * Rise;

    public SceneObject Build()
    {
        SceneObject[] cups = [.. Enumerable.Range(0, Cups).Select(i => Cup(TrackPoint((float)i / Cups)))];
        var mesh = new SceneObject("Mesh")
        {
            Belt(),
            Pulley.Build(Vector2.Zero, BeltRadius),
            Pulley.Build(Top, BeltRadius),
            cups,
        };
        return new SceneObject("Elevator", Bottom)
        {
            mesh,
            new ElevatorGear { gearMesh = mesh, lapTime = LapTime, placeHolders = IsFeeder ? Plugs(cups) : [] },
        };
    }

    private SceneObject Belt()
    {
        var belt = Figure.Line(2f * BeltRadius, Vector2.Zero, Top);
        var inside = Shape.Line(2f * BeltRadius - 0.22f, Vector2.Zero, Top);
        return Decal.Of("Belt", Depth.Machines,
                (belt.Shape, Paints.Plastic(Palette.Grey)),
                (inside, Paints.Pole(Palette.Night)))
            .With(belt.Collider());
    }

    private static List<GearPlaceHolder> Plugs(SceneObject[] cups)
    {
        var wedge = Figure.Polygon(InCup(-0.2f, -0.26f), InCup(0.8f, -0.26f), InCup(-0.05f, 0.3f), InCup(-0.2f, 0.3f));
        var plugs = Plug.InOpeningOrder(cups).Select(cup => cup.Add(Plug.Of(wedge, Vector2.Zero, lockAngle: -90f)));
        return [.. plugs.Select(plug => plug.Get<GearPlaceHolder>())];
    }

    private SceneObject Cup(Vector2 at) =>
        Figure.Line(0.13f, InCup(-0.28f, -0.24f), InCup(-0.26f, Reach - 0.18f), InCup(-0.17f, Reach))
            .Solid("Cup", Paints.Plastic(Paint), at)
            .With(new Body2D(BodyKind.Kinematic), new ElevatorSlot());

    /// <summary>A cup's x axis points the way it travels.</summary>
    private static Vector2 InCup(float ahead, float outward) => new(ahead, outward);

    /// <summary>Along the track, from the foot of its rising side.</summary>
    private Vector2 TrackPoint(float fraction)
    {
        var halfLap = Rise + MathF.PI * TrackRadius;
        var distance = fraction * 2f * halfLap % halfLap;
        var degreesOverTop = float.RadiansToDegrees((distance - Rise) / TrackRadius);
        var point = distance < Rise
            ? new Vector2(-TrackRadius, distance)
            : Top + Vectors.Polar(180f - degreesOverTop, TrackRadius);

        // The way down is the way up, turned about the belt's centre.
        return fraction < 0.5f ? point : Top - point;
    }
}
