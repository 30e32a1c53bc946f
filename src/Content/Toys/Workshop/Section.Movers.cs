namespace Zumbralo.Content.Toys.Workshop;

// What moves.
internal abstract partial class Section
{
    // A little faster than the motor, so that its notches, two beads each, take a full toy's beads as fast as they
    // come round.
    private const float FeederSpeed = 1.25f;

    /// <summary>A pad on a coil that stands upright on <paramref name="foot"/>; its face may be tilted.</summary>
    protected void Trampoline(Swatch paint, Point foot, double width, double tilt, double bounce) =>
        Add(new Spring(paint, (float)width, (float)tilt, (float)bounce).Build(foot, Spring.Upright));

    /// <summary>A pad on a coil that lies level and points from <paramref name="foot"/> at the toy's middle.</summary>
    protected void Kicker(Swatch paint, Point foot, double width, double tilt, double bounce) =>
        Add(new Spring(paint, (float)width, (float)tilt, (float)bounce).Build(foot, heading: foot.X < 0f ? 0f : 180f));

    /// <summary>Figures around an axle, turned by the balls alone.</summary>
    /// <param name="mass">A ball weighs 20.</param>
    /// <param name="limits">How far it may swing either way; without, it spins freely.</param>
    protected SceneObject Spinner(
        Swatch paint, Point axle, float mass, (float Min, float Max)? limits, params Figure[] figures)
    {
        var rotor = Add(Rotor(paint, figures));
        rotor.Transform.LocalPosition = axle.Vector.AtDepth();
        Add(Decal.Hub(axle, 0.12f));
        return rotor.With(new Body2D
        {
            Mass = mass,
            Constraints = BodyConstraints.FreezePosition,
            AngularDamping = 0.8f,
            AngleLimits = limits,
            PassGroup = Cabinet.FloorGroup,
        });
    }

    /// <summary>A spinner that swings only so many degrees either way, and comes back by itself.</summary>
    protected void Balanced(Swatch paint, Point axle, float mass, float swing, params Figure[] figures)
    {
        var rotor = Spinner(paint, axle, mass, (-swing, swing), figures);
        rotor.Add(new Counterweight(rotor.Get<Body2D>()));
    }

    /// <summary>Figures around an axle, turned by the toy's motor, and so faster while the player taps.</summary>
    /// <param name="speed">As a multiple of the motor's; positive is counter-clockwise.</param>
    protected void Wheel(Swatch paint, Point axle, double speed, params Figure[] figures) =>
        Motorised(axle, (float)speed, Rotor(paint, figures).With(Decal.Hub(default, 0.15f)), []);

    /// <summary>The notched wheel whose notches the Gear upgrade opens. It turns clockwise.</summary>
    protected void Feeder(Point axle, NotchedWheel wheel) =>
        Motorised(axle, -FeederSpeed, wheel.Build(out var blockers), blockers);

    /// <summary>An elevator, driven by the toy's motor.</summary>
    protected void Lift(Elevator elevator) => gears.Add(elevator.Build());

    /// <summary>Bars from the axle outward, evenly all round.</summary>
    protected static Figure[] Spokes(int count, double length, double thickness = 0.16) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => Figure.Line((float)thickness, Vector2.Zero, Vectors.Polar(360f * i / count, (float)length))),
    ];

    /// <summary>A bent bar, in coordinates around the axle.</summary>
    protected static Figure Bar(double thickness, params Point[] points) =>
        Figure.Line((float)thickness, Point.ToVectors(points));

    private static SceneObject Rotor(Swatch paint, Figure[] figures)
    {
        var outline = Shape.Union(figures.Select(figure => figure.Shape));
        return Decal.Of("Rotor", Depth.Machines, (outline, Paints.Plastic(paint)))
            .With([.. figures.Select(figure => figure.Collider())]);
    }

    private void Motorised(Point axle, float speed, SceneObject mesh, List<GearPlaceHolder> blockers) =>
        gears.Add(new SceneObject("Gear", axle)
        {
            mesh,
            new Body2D(BodyKind.Kinematic),
            new RotatingGear
            {
                gearMesh = mesh,
                placeHolders = blockers,
                rotateSpeed = MathF.Abs(speed),
                rotateDirection = speed < 0f ? RotateDirection.Clockwise : RotateDirection.Reverse,
            },
        });
}
