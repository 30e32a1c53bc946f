namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A long plank tips toward whichever end is the heavier, and rights itself.</summary>
internal sealed class Seesaw() : Section(height: 3.4)
{
    protected override void Draw()
    {
        Funnel(Palette.Purple, (0.45, -0.85), spout: 0.45);
        Ornament(Palette.Blue, Shape.Polygon(new(0f, -2.1f), new(0.45f, -2.85f), new(-0.45f, -2.85f)));
        Balanced(Palette.Green, (0, -2.1), mass: 30, swing: 24, Bar(0.2, (-1.9, 0), (1.9, 0)));
        Checkpoint((Left, -3.2), (Right, -3.2));
    }
}
