namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A blower drives beads up a slope that they would never climb.</summary>
internal sealed class Uphill() : Section(height: 3.4)
{
    protected override void Draw()
    {
        Rail(Palette.Yellow, (Left, -0.2), (1.6, -1.1));
        Checkpoint((1.65, -1.25), (Right, -1.25));
        Rail(Palette.Green, [.. Bend((Right, -1.6), (2.6, -3.2), (1.0, -2.95)), (-1.5, -2.35)]);
        Blower((2.1, -2.85), (-1.5, -2.0), width: 0.66, strength: 2.8);
        Checkpoint((Left, -3.1), (-1.4, -3.1));
    }
}
