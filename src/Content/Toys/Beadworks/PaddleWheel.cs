namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A chute pours beads over a mill wheel, which they alone keep turning.</summary>
internal sealed class PaddleWheel() : Section(height: 3.8)
{
    protected override void Draw()
    {
        Point axle = (0, -2.35);
        Funnel(Palette.Orange, (0.45, -0.9));
        Print(Palette.Red, opacity: 0.25f, Shape.Circle(0.78f, axle).Traced(0.12f));
        Spinner(Palette.Red, axle, mass: 110, limits: null, [Figure.Disc(0.32f), .. Spokes(6, 0.95)]);
        Checkpoint((Left, -3.6), (Right, -3.6));
    }
}
