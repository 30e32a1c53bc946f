namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Three driven mills flick the rings from one to the next.</summary>
internal sealed class Windmills() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Funnel(Palette.Yellow, (0.4, -0.9));
        Wheel(Palette.Orange, (0, -2.05), speed: -1.6, Spokes(3, 0.56));
        Wheel(Palette.Pink, (-1.55, -2.75), speed: -2.0, Spokes(4, 0.62));
        Wheel(Palette.Teal, (1.55, -2.75), speed: 2.0, Spokes(4, 0.62));
        Checkpoint((Left, -3.8), (Right, -3.8));
    }
}
