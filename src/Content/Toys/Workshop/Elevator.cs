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

    // A cup holds two balls, so that a feeder lifts a full toy's balls as fast as they come round, and no queue
    // forms behind it in a lift further down.
    private const float Reach = 0.45f;

    private Vector2 Top => Vector2.UnitY * Rise;

    public SceneObject Build()
    {
        SceneObject[] slots = [.. Enumerable.Range(0, Cups).Select(i => Slot(TrackPoint((float)i / Cups)))];
        var mesh = new SceneObject("Mesh")
        {
            Belt(),
            Pulley.Build(Vector2.Zero, BeltRadius),
            Pulley.Build(Top, BeltRadius),
            slots,
        };
        return new SceneObject("Elevator", Bottom)
        {
            mesh,
            new ElevatorGear { gearMesh = mesh, lapTime = LapTime, placeHolders = IsFeeder ? Plugs(slots) : [] },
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

    private static List<GearPlaceHolder> Plugs(SceneObject[] slots) => [.. Plug.InOpeningOrder(slots).Select(PlugUp)];

    /// <summary>A padlocked plate that lies flush with the belt.</summary>
    private static GearPlaceHolder PlugUp(SceneObject slot)
    {
        var cup = slot.GetInChildren<Collider2D>().SceneObject;
        var plate = Figure.Line(0.36f, InCup(-0.1f, 0f), InCup(0.1f, 0f));
        var plug = Plug.Of(plate, seat: InCup(0f, -0.4f), lockAngle: -90f).With(new FoldedCup(cup));
        return slot.Add(plug).Get<GearPlaceHolder>();
    }

    private SceneObject Slot(Vector2 at)
    {
        var cup = Figure.Line(0.13f, InCup(-0.28f, -0.24f), InCup(-0.26f, Reach - 0.18f), InCup(-0.17f, Reach));
        return new SceneObject("Slot", at)
        {
            new Body2D(BodyKind.Kinematic),
            new ElevatorSlot(),
            cup.Solid("Cup", Paints.Plastic(Paint)),
        };
    }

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
