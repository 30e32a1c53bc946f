namespace Zumbralo.Content.Toys.Workshop;

// What balls pass through.
internal abstract partial class Section
{
    private const float CoinSize = 0.34f;

    // Thick enough that the fastest ball cannot step over it.
    private const float BeamThickness = 0.2f;

    /// <summary>A beam between two coins; every ball that crosses it earns its price.</summary>
    protected void Checkpoint(Point from, Point to)
    {
        var (middle, half) = ((from.Vector + to.Vector) / 2f, (to.Vector - from.Vector) / 2f);
        var end = half - half.Normalized() * CoinSize / 2f;
        Add(new SceneObject("Checkpoint", middle)
        {
            Beam(-end, end),
            Decal.Of(Icons.Coin, -end, CoinSize, Depth.Fittings).As(out var first),
            Decal.Of(Icons.Coin, end, CoinSize, Depth.Fittings).As(out var second),
            new LineCollider2D(BeamThickness, -half, half) { IsTrigger = true },
            new MoneyPoint(),
            new CoinJingle(first.Transform, second.Transform),
        });
    }

    /// <summary>Little golden flaps that flip as a ball goes through them, and pay for it.</summary>
    protected void FlippingPins(params Point[] places)
    {
        foreach (var place in places)
            Add(FlippingPin(place));
    }

    /// <summary>A stream of air, shown by running chevrons. A strength of 2.8 just matches gravity.</summary>
    protected void Blower(Point from, Point to, double width, double strength) =>
        Add(Wind.Between(from, to, (float)width, (float)strength));

    /// <summary>A comb that turns rings upright.</summary>
    protected void RingFixer(Point center, double width, double height)
    {
        const double ToothSpacing = 0.22;
        var box = Rect.Around(Vector2.Zero, new Vector2((float)width, (float)height));
        var tooth = Shape.Box(0.04f, box.Height - 0.2f, 0.02f);
        var places = Row((box.X + 0.15f, 0), (box.Max.X - 0.15f, 0), Math.Max(2, (int)(width / ToothSpacing)));
        var comb = Decal.Of("RingFixer", center, Depth.Markings,
            (Shape.Box(box, 0.14f), Paints.Print(Palette.Teal.Light, 0.16f)),
            (Shape.Union(places.Select(place => tooth.Moved(place))), Paints.Print(Palette.Teal.Light, 0.5f)));
        Add(comb.With(new BoxCollider2D(box) { IsTrigger = true }, new RotationFixer()));
    }

    /// <summary>From here on a ball that lies still counts as stuck.</summary>
    protected void Entrance(Point from, Point to) => Add(new SceneObject("Entrance")
    {
        new LineCollider2D(BeamThickness, from, to) { IsTrigger = true },
        new SystemStartPoint(),
    });

    /// <summary>A puff of air every few seconds, which breaks the arches that balls form in a hopper.</summary>
    /// <param name="pipe">From a wall to the nozzle, which blows from <paramref name="mouth"/> along the field.</param>
    protected void JamBreaker(
        Swatch paint, Point[] pipe, Point mouth, Point from, Point to, double width, double strength) =>
        Add(AirJet.Build(paint, Point.ToVectors(pipe), mouth, from, to, (float)width, (float)strength));

    private static SceneObject Beam(Vector2 from, Vector2 to)
    {
        const float DotSpacing = 0.2f;
        var count = Math.Max(3, (int)(Vector2.Distance(from, to) / DotSpacing));
        var dots = Row(from, to, count).Select(dot => Shape.Circle(0.035f, dot));
        return Decal.Of("Beam", Depth.Markings,
            (Shape.Line(0.24f, from, to), Paints.Print(Palette.Yellow.Light, 0.3f)),
            (Shape.Union(dots), Paints.Print(Palette.Yellow.Dark)));
    }

    private static SceneObject FlippingPin(Point place) => new("FlippingPin", place)
    {
        Decal.Of("Flap", Depth.Pieces, (Shape.Box(0.56f, 0.15f, 0.075f), Paints.Plastic(Palette.Yellow)))
            .As(out var flap),
        Decal.Hub(default, 0.06f),
        new BoxCollider2D(0.3f, 0.15f) { IsTrigger = true },
        new ExtraMoneyPin { mesh = flap.Transform },
        new MoneyPoint(),
    };
}
