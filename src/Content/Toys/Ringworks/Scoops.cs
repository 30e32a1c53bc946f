namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Rings cascade from scoop to scoop, like water down a fountain.</summary>
internal sealed class Scoops() : Section(height: 3.6)
{
    protected override void Draw()
    {
        Checkpoint((Left, -0.2), (Right, -0.2));
        Rail(Palette.Teal, Bend((Left, -0.5), (-2.4, -1.25), (-1.0, -1.35)));
        Rail(Palette.Pink, Bend((Right, -0.9), (2.3, -2.2), (0.3, -2.35)));
        Rail(Palette.Green, Bend((Left, -2.0), (-2.0, -3.0), (1.4, -3.25)));
        Checkpoint((1.45, -3.4), (Right, -3.4));
    }
}
