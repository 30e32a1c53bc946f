namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A blower drives beads up a slope that they would never climb.</summary>
internal sealed class Uphill() : Section(height: 3.3)
{
    protected override void Draw()
    {
        Slide(Palette.Yellow, from: Left, drop: 1.1);
        Rail(Palette.Green, [.. Bend((Right, -1.6), (2.6, -3.2), (1.0, -2.95)), (-1.5, -2.35)]);
        Blower((2.1, -2.85), (-1.5, -2.0), width: 0.66, strength: 2.4);
        Checkpoint((Left, -3.05), (-1.4, -3.05));
        Rail(Palette.Green, (-1.5, -2.35), (-1.5, -3.0));
    }
}
