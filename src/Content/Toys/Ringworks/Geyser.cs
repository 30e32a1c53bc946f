namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A jet of air throws the rings over a tower.</summary>
internal sealed class Geyser() : Section(height: 3.8)
{
    protected override void Draw()
    {
        Rail(Palette.Green, (Right, -0.2), (-1.7, -1.0));
        Checkpoint((Left, -1.15), (-1.75, -1.15));
        Rail(Palette.Purple, [.. Bend((Left, -2.2), (-2.0, -3.5), (-0.6, -3.45)), .. Bend((-0.5, -3.44), (0.2, -3.35), (0.7, -2.4)), (0.7, -3.45)]);
        Blower((-0.75, -3.45), (0.5, -2.0), width: 0.9, strength: 4.2);
        Checkpoint((0.8, -3.5), (Right, -3.5));
    }
}
