namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A chute pours beads over a mill wheel, which they alone keep turning.</summary>
internal sealed class PaddleWheel() : Section(height: 3.7)
{
    protected override void Draw()
    {
        Rail(Palette.Orange, (Left, -0.25), (0.2, -0.95));
        Rail(Palette.Orange, (Right, -0.25), (1.15, -0.95));
        Checkpoint((0.15, -1.0), (1.2, -1.0));
        Print(Palette.Red.Light.WithAlpha(0.2f), Shape.Circle(0.8f, new Vector2(0f, -2.3f)).Traced(0.12f));
        Spinner(Palette.Red, (0, -2.3), mass: 50, limits: null, [Figure.Disc(0.3f), .. Spokes(8, 0.95, 0.14)]);
        Checkpoint((Left, -3.5), (Right, -3.5));
    }
}
