namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>The finale: a fall through the stars, where the golden ones pay.</summary>
internal sealed class Constellation() : Section(height: 3.7)
{
    protected override void Draw()
    {
        Checkpoint((Left, -0.2), (Right, -0.2));
        Bumper(Palette.Blue, (2.1, -1.0), radius: 0.3, bounce: 0.5);
        Bumper(Palette.Pink, (-2.0, -1.1), radius: 0.3, bounce: 0.5);
        Pins(Palette.Cream, (-0.9, -0.8), (0.2, -1.15), (1.1, -0.75), (-1.0, -1.75), (1.25, -1.7));
        FlippingPins(Trace(6, t => (-2.3 + 4.6 * t, -2.05 - 0.9 * Math.Sin(Math.PI * t))));
        Checkpoint((Left, -3.5), (Right, -3.5));
    }
}
