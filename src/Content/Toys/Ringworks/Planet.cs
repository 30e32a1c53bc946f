namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Rings part at the pole of a planet and orbit it inside a shell.</summary>
internal sealed class Planet() : Section(height: 3.9)
{
    protected override void Draw()
    {
        Point[] shell = [(Left, -0.2), .. Arc((0, -2.2), 1.55, from: 128, to: 250)];
        var ring = Shape.Ellipse(new Rect(-1.25f, -0.28f, 2.5f, 0.56f)).Traced(0.09f).Turned(18f);
        Point planet = (0, -2.3);
        Rail(Palette.Blue, shell);
        Rail(Palette.Blue, Mirrored(shell));
        Checkpoint((-1.1, -0.98), (1.1, -0.98));
        Print(Palette.Yellow, opacity: 0.6f, ring.Moved(planet));
        Disc(Palette.Orange, planet, radius: 0.76);
        Checkpoint((-0.68, -3.68), (0.68, -3.68));
    }
}
