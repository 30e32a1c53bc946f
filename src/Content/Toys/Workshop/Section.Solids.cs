namespace Zumbralo.Content.Toys.Workshop;

// What stands still.
internal abstract partial class Section
{
    public const float RailThickness = 0.2f;

    private const float PinRadius = 0.11f;

    private static readonly Figure Peg = Figure.Disc(PinRadius);

    protected void Rail(Swatch paint, params Point[] points) => Rail(paint, RailThickness, points);

    protected void Rail(Swatch paint, double thickness, params Point[] points) =>
        Add(Figure.Line((float)thickness, Point.ToVectors(points)).Solid("Rail", Paints.Plastic(paint)));

    /// <summary>A taut band that throws balls back; <paramref name="bounce"/> is the share of speed they keep.</summary>
    protected void Band(Swatch paint, double bounce, Point from, Point to)
    {
        Add(Figure.Line(0.12f, from, to).Solid("Band", Paints.Plastic(paint), bounce: (float)bounce));
        Add(Decal.Hub(from, 0.11f));
        Add(Decal.Hub(to, 0.11f));
    }

    protected void Block(Swatch paint, params Point[] corners) =>
        Add(Figure.Polygon(Point.ToVectors(corners)).Solid("Block", Paints.Plastic(paint)));

    protected void Disc(Swatch paint, Point center, double radius) =>
        Add(Figure.Disc((float)radius).Solid("Disc", Paints.Plastic(paint), center));

    /// <summary>Pegs that swell and sparkle when they are hit.</summary>
    protected void Pins(Swatch paint, params Point[] places)
    {
        foreach (var place in places)
            Add(Struck(Peg.Solid("Pin", Paints.Bead(paint), place, bounce: 0.3f), PinRadius));
    }

    /// <summary>A big, lively pin.</summary>
    protected void Bumper(Swatch paint, Point center, double radius, double bounce = 0.7)
    {
        var r = (float)radius;
        Add(Struck(Figure.Disc(r).Solid("Bumper", Paints.Plastic(paint), center, (float)bounce), r))
            .Add(Decal.Of("Star", default, Depth.Fittings, (Shape.Star(5, r * 0.6f, r * 0.3f), Paints.Print(Color.White, 0.9f))));
    }

    /// <summary>Paint on the board, which balls pass over.</summary>
    protected void Print(Color color, Shape shape) => Add(Decal.Of("Print", default, Depth.Markings, (shape, Paints.Print(color))));

    /// <summary>A raised ornament that balls pass in front of.</summary>
    protected void Ornament(Swatch paint, Shape shape) => Add(Decal.Of("Ornament", default, Depth.Machines, (shape, Paints.Plastic(paint))));

    // Wide enough that a ball which bounces straight off is still inside at the next step.
    private static SceneObject Struck(SceneObject pin, float radius) =>
        pin.With(new CircleCollider2D(radius + 0.06f) { IsTrigger = true }, new PinController());
}
