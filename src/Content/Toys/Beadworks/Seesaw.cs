namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A long plank tips toward whichever end is the heavier.</summary>
internal sealed class Seesaw() : Section(height: 3.3)
{
    protected override void Draw()
    {
        Rail(Palette.Purple, (Right, -0.25), (0.9, -0.85));
        Rail(Palette.Purple, (Left, -0.25), (-0.1, -0.85));
        Checkpoint((-0.15, -0.9), (0.95, -0.9));
        Ornament(Palette.Blue, Shape.Polygon(new(0f, -2.05f), new(0.45f, -2.75f), new(-0.45f, -2.75f)));
        Spinner(Palette.Green, (0, -2.05), mass: 14, limits: (-22, 22), Bar(0.2, (-1.9, 0), (1.9, 0)));
        Checkpoint((Left, -3.1), (Right, -3.1));
    }
}
