namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Three driven mills flick the rings aside.</summary>
internal sealed class Windmills() : Section(height: 3.5)
{
    protected override void Draw()
    {
        Checkpoint((Left, -0.2), (Right, -0.2));
        Wheel(Palette.Pink, (-1.5, -1.3), speed: -2.4, Spokes(4, 0.68));
        Wheel(Palette.Teal, (1.5, -1.3), speed: 2.4, Spokes(4, 0.68));
        Wheel(Palette.Orange, (0, -2.35), speed: -2.4, Spokes(3, 0.68));
        Checkpoint((Left, -3.3), (Right, -3.3));
    }
}
