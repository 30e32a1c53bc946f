namespace Zumbralo.Content.Toys.Workshop;

/// <summary>A pad on a coil, which gives way under a ball and throws it back.</summary>
/// <param name="Tilt">Degrees by which the pad's face is turned from square with the coil.</param>
/// <param name="Bounce">The share of its speed that a ball keeps.</param>
internal sealed record Spring(Swatch Paint, float Width, float Tilt, float Bounce)
{
    public const float Upright = 90f;

    private const float Length = 0.6f;
    private const float PadMass = 160f;
    private const float PushForce = 150f;

    /// <param name="heading">From the foot to the pad: upright, or level either way.</param>
    public SceneObject Build(Vector2 foot, float heading)
    {
        var toFoot = Vectors.Polar(heading, -Length);
        var plate = Shape.Box(0.12f, 0.46f, 0.05f).Turned(heading);
        return new SceneObject("Spring", foot + Vectors.Polar(heading, Length))
        {
            Pad(heading).As(out var pad),
            Decal.Of("Coil", toFoot, Depth.Machines, (Zigzag(), Paints.Pole(Palette.Grey)))
                .Turned(heading)
                .With(new Coil(pad.Transform, Length)),
            Decal.Of("Foot", toFoot, Depth.Pieces, (plate, Paints.Plastic(Palette.Grey))),
            new SceneObject("Rest").As(out var rest),
            new SpringController
            {
                springRb = pad.Add(PadBody()),
                target = rest.Transform,
                pushForce = PushForce,
                springDirection = heading == Upright ? SpringDirection.Vertical : SpringDirection.Horizontal,
            },
        };
    }

    private static Shape Zigzag()
    {
        const int Strokes = 8;
        const float Swing = 0.15f;
        return Shape.Line(0.07f, [.. Enumerable.Range(0, Strokes + 1).Select(Corner)]);

        static Vector2 Corner(int i) => new(Length * i / Strokes, i is 0 or Strokes ? 0f : float.CosPi(i) * Swing);
    }

    private static Body2D PadBody() => new()
    {
        Mass = PadMass,
        IgnoresGravity = true,
        Constraints = BodyConstraints.FreezeAll,
        PassGroup = Cabinet.FloorGroup,
    };

    private SceneObject Pad(float heading)
    {
        var end = Vectors.Polar(heading + 90f + Tilt, Width / 2f);
        return Figure.Line(Section.RailThickness, -end, end).Solid("Pad", Paints.Plastic(Paint), bounce: Bounce);
    }
}
