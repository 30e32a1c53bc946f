namespace Zumbralo.Content.Toys.Workshop;

/// <summary>A wheel with pockets for one ball each, made to turn clockwise.</summary>
internal sealed record NotchedWheel(Swatch Paint, float Radius, int Notches)
{
    private const float PocketDepth = 0.4f;
    private const float PocketHalfAngle = 19f;

    // Without a slope leading in, balls skip a fast pocket, and tapping would make the player poorer.
    private const float LeadInAngle = 16f;
    private const float LeadInDepth = 0.14f;

    public SceneObject Build(out List<GearPlaceHolder> blockers)
    {
        var angles = Enumerable.Range(0, Notches).Select(i => 170f + 360f * i / Notches).ToArray();
        var rim = Figure.Polygon([.. angles.SelectMany(Tooth)]);
        var holes = angles.Select(angle => Shape.Circle(0.11f, Vectors.Polar(angle + 30f, Radius * 0.4f)));
        var wheel = Decal.Of("Wheel", Depth.Machines,
                (rim.Shape, Paints.Plastic(Paint)),
                (Shape.Circle(Radius * 0.58f).Traced(0.05f), Paints.Print(Color.White, 0.45f)),
                (Shape.Union(holes), Paints.Print(Paint.Dark)))
            .With(rim.Collider())
            .With(Decal.Hub(default, 0.2f));

        blockers = [.. Plug.InOpeningOrder(angles).Select(angle => wheel.Add(Blocker(angle)).Get<GearPlaceHolder>())];
        return wheel;
    }

    private static float NotchStart(float angle) => angle - PocketHalfAngle - LeadInAngle;

    private static float NotchEnd(float angle) => angle + PocketHalfAngle - 1f;

    /// <summary>From the top of the lead-in, through the pocket, to the top of its back wall.</summary>
    private Vector2[] Notch(float angle) =>
    [
        Vectors.Polar(NotchStart(angle), Radius),
        Vectors.Polar(angle - PocketHalfAngle, Radius - LeadInDepth),
        Vectors.Polar(angle - PocketHalfAngle + 1f, Radius - PocketDepth),
        Vectors.Polar(angle + PocketHalfAngle + 2f, Radius - PocketDepth),
        Vectors.Polar(NotchEnd(angle), Radius),
    ];

    private IEnumerable<Vector2> Tooth(float angle) =>
        Notch(angle).Concat(Rim(NotchEnd(angle), NotchStart(angle + 360f / Notches)));

    /// <summary>The points of the rim strictly between two angles.</summary>
    private IEnumerable<Vector2> Rim(float from, float to) =>
        Enumerable.Range(1, 4).Select(i => Vectors.Polar(float.Lerp(from, to, i / 5f), Radius));

    private SceneObject Blocker(float angle)
    {
        var seat = Vectors.Polar(angle, Radius - PocketDepth / 2f);
        var outline = Notch(angle).Concat(Rim(NotchEnd(angle), NotchStart(angle)));
        return Plug.Of(Figure.Polygon([.. outline.Select(corner => corner - seat)]), seat, angle - 90f);
    }
}
