namespace Zumbralo.Content.Toys.Workshop;

// What stands still.
internal abstract partial class Section
{
    public const float RailThickness = 0.2f;

    private const float PinRadius = 0.11f;

    // Wide enough that two balls which arrive together cannot wedge each other.
    private const float ThroatRadius = 0.5f;

    private const float PipeRadius = 0.4f;
    private const float PipeWallThickness = 0.14f;

    private static readonly Figure Peg = Figure.Disc(PinRadius);

    /// <summary>A track through the points, for balls to roll along.</summary>
    protected void Rail(Swatch paint, params Point[] points) => Rail(paint, RailThickness, points);

    protected void Rail(Swatch paint, double thickness, params Point[] points) =>
        Add(Bar(thickness, points).Solid("Rail", Paints.Plastic(paint)));

    /// <summary>Two rails from the walls down to a throat, with a checkpoint across it.</summary>
    /// <param name="drop">How far the rails fall; by default they begin just under the section's top.</param>
    /// <param name="spout">The length of a collar under the throat, which makes balls leave it straight down.</param>
    protected void Funnel(Swatch paint, Point throat, double? drop = null, double spout = 0)
    {
        var (leftLip, rightLip) = (throat.X - ThroatRadius, throat.X + ThroatRadius);
        Side(Left, leftLip);
        Side(Right, rightLip);
        Checkpoint((leftLip - CoinSize / 2f, throat.Y), (rightLip + CoinSize / 2f, throat.Y));

        void Side(float wall, float lip)
        {
            Point[] slope = [(wall, (throat.Y + drop) ?? -RailThickness), (lip, throat.Y)];
            Point collarEnd = (float.Lerp(lip, throat.X, 0.24f), throat.Y - spout);
            Rail(paint, spout > 0 ? [.. slope, collarEnd] : slope);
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
        var (inner, outer) = (Alongside(path, PipeRadius), Alongside(path, -PipeRadius));
        Print(paint, opacity: 0.25f, Between(inner, outer));
        Rail(paint, PipeWallThickness, inner);
        Rail(paint, PipeWallThickness, outer);
    }

    /// <summary>A taut band that throws balls back with the given share of their speed.</summary>
    protected void Band(Swatch paint, double bounce, Point from, Point to)
    {
        Add(Figure.Line(0.12f, from, to).Solid("Band", Paints.Plastic(paint), bounce: (float)bounce));
        Add(Decal.Hub(from, 0.11f));
        Add(Decal.Hub(to, 0.11f));
    }

    /// <summary>A plain obstacle with straight sides.</summary>
    protected void Block(Swatch paint, params Point[] corners) =>
        Add(Figure.Polygon(Point.ToVectors(corners)).Solid("Block", Paints.Plastic(paint)));

    /// <summary>A springy block that lights up when it is hit.</summary>
    protected void Key(Swatch paint, params Point[] corners)
    {
        var outline = Point.ToVectors(corners);
        var key = Add(Figure.Polygon(outline).Solid("Key", Paints.Plastic(paint), bounce: 0.45f));
        var sensor = new LineCollider2D(0.14f, [.. outline, outline[0]]) { IsTrigger = true };
        key.With(sensor, new HitGlow(key.Get<Renderer>()));
    }

    /// <summary>A plain round obstacle.</summary>
    protected void Disc(Swatch paint, Point center, double radius) =>
        Add(Figure.Disc((float)radius).Solid("Disc", Paints.Bead(paint), center));

    /// <summary>Pegs that swell and sparkle when they are hit.</summary>
    protected void Pins(Swatch paint, params Point[] places)
    {
        foreach (var place in places)
            Add(Struck(Peg.Solid("Pin", Paints.Bead(paint), place, bounce: 0.3f), PinRadius));
    }

    /// <summary>A big, lively pin.</summary>
    protected void Bumper(Swatch paint, Point center, double radius, double bounce)
    {
        var size = (float)radius;
        var bumper = Figure.Disc(size).Solid("Bumper", Paints.Plastic(paint), center, (float)bounce);
        var star = Shape.Star(5, size * 0.6f, size * 0.3f);
        Add(Struck(bumper, size)).Add(Decal.Of("Star", Depth.Fittings, (star, Paints.Print(Color.White, 0.9f))));
    }

    /// <summary>Paint on the board, which balls pass over.</summary>
    protected void Print(Swatch paint, float opacity, Shape shape) =>
        Add(Decal.Of("Print", Depth.Markings, (shape, Paints.Print(paint.Light, opacity))));

    /// <summary>A raised ornament that balls pass in front of.</summary>
    protected void Ornament(Swatch paint, Shape shape) =>
        Add(Decal.Of("Ornament", Depth.Machines, (shape, Paints.Plastic(paint))));

    // Wide enough that a ball which bounces straight off is still inside at the next step.
    private static SceneObject Struck(SceneObject pin, float radius) =>
        pin.With(new CircleCollider2D(radius + 0.06f) { IsTrigger = true }, new PinController());
}
