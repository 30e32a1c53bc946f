namespace Zumbralo.Content.Toys.Workshop;

// What stands still.
internal abstract partial class Section
{
    public const float RailThickness = 0.2f;

    private const float PinRadius = 0.11f;

    // Wide enough that two balls which arrive together cannot wedge each other.
    private const float ThroatRadius = 0.5f;

    private const float PipeRadius = 0.4f;

    private static readonly Figure Peg = Figure.Disc(PinRadius);

    protected void Rail(Swatch paint, params Point[] points) => Rail(paint, RailThickness, points);

    protected void Rail(Swatch paint, double thickness, params Point[] points) =>
        Add(Figure.Line((float)thickness, Point.ToVectors(points)).Solid("Rail", Paints.Plastic(paint)));

    /// <summary>Two rails from the walls down to a throat, with a checkpoint across it.</summary>
    /// <param name="drop">How far the rails fall; by default they begin just under the section's top.</param>
    /// <param name="spout">The length of a collar under the throat, which makes balls leave it straight down.</param>
    protected void Funnel(Swatch paint, Point throat, double? drop = null, double spout = 0)
    {
        Side(Left, throat.X - ThroatRadius);
        Side(Right, throat.X + ThroatRadius);
        Checkpoint((throat.X - ThroatRadius - CoinSize / 2f, throat.Y), (throat.X + ThroatRadius + CoinSize / 2f, throat.Y));

        void Side(float wall, float lip)
        {
            Point[] slope = [(wall, throat.Y + drop ?? -RailThickness), (lip, throat.Y)];
            Rail(paint, spout > 0 ? [.. slope, (float.Lerp(lip, throat.X, 0.24f), throat.Y - spout)] : slope);
        }
    }

    /// <summary>A rail from the top of one wall down to a gap at the other, with a checkpoint across the gap.</summary>
    protected void Slide(Swatch paint, float from, double drop)
    {
        var lip = -Math.Sign(from) * 1.6;
        Rail(paint, (from, -RailThickness), (lip, -drop));
        Checkpoint((lip * 1.03, -drop - 0.13), (-from, -drop - 0.13));
    }

    /// <summary>A glass pipe along a path, whose bends must be wider than the pipe itself.</summary>
    protected void Pipe(Swatch paint, params Point[] path)
    {
        Point[] Wall(float side) => [.. path.Select((point, i) => (Point)(point.Vector + Vectors.Polar(HeadingAt(i) + 90f, side)))];
        float HeadingAt(int i) => (path[Math.Min(i + 1, path.Length - 1)].Vector - path[Math.Max(i - 1, 0)].Vector).Heading();

        var (inner, outer) = (Wall(PipeRadius), Wall(-PipeRadius));
        Print(paint.Light.WithAlpha(0.25f), Shape.Polygon(Point.ToVectors([.. inner, .. outer.Reverse()])));
        Rail(paint, 0.14, inner);
        Rail(paint, 0.14, outer);
    }

    /// <summary>A taut band that throws balls back; <paramref name="bounce"/> is the share of speed they keep.</summary>
    protected void Band(Swatch paint, double bounce, Point from, Point to)
    {
        Add(Figure.Line(0.12f, from, to).Solid("Band", Paints.Plastic(paint), bounce: (float)bounce));
        Add(Decal.Hub(from, 0.11f));
        Add(Decal.Hub(to, 0.11f));
    }

    protected void Block(Swatch paint, params Point[] corners) =>
        Add(Figure.Polygon(Point.ToVectors(corners)).Solid("Block", Paints.Plastic(paint)));

    /// <summary>A springy block that lights up when it is hit.</summary>
    protected void Key(Swatch paint, params Point[] corners)
    {
        var outline = Point.ToVectors(corners);
        var key = Add(Figure.Polygon(outline).Solid("Key", Paints.Plastic(paint), bounce: 0.45f));
        key.With(new LineCollider2D(0.14f, [.. outline, outline[0]]) { IsTrigger = true }, new HitGlow(key.Get<Renderer>()));
    }

    protected void Disc(Swatch paint, Point center, double radius) =>
        Add(Figure.Disc((float)radius).Solid("Disc", Paints.Bead(paint), center));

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
