/*
 * Collects rings in a trough and blows them over a tower to a checkpoint on its far side.
 */
namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A jet of air throws the rings over a tower.</summary>
internal sealed class Geyser() : Section(height: 3.8)
{
    protected override void Draw()
    {
        var trough = Bend((Left, -2.2), (-2.0, -3.5), (-0.6, -3.45));
        Point[] tower = [.. Bend((-0.5, -3.44), (0.2, -3.35), (0.7, -2.4)), (0.7, -3.45)];
        Slide(Palette.Green, from: Right, drop: 1.3);
        // Trough and tower are one rail, so no gap opens between them at the jet.
        Rail(Palette.Purple, [.. trough, .. tower]);
        Blower((-0.75, -3.3), (0.4, -2.0), width: 0.8, strength: 3.4);
        Checkpoint((0.8, -3.55), (Right, -3.55));
    }
}
