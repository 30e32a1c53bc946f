namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>The hopper, and the notched wheel that takes beads out of it one by one.</summary>
internal sealed class GearHopper() : Section(height: 7.3)
{
    protected override void Draw()
    {
        Rail(Palette.Yellow, (Left, -2.3), (-0.86, -3.6));
        Rail(Palette.Yellow, (Right, -2.0), (0.85, -2.82));
        JamBreaker(Palette.Orange, [(Left, -3.0), (-1.05, -3.75)], (-1.05, -2.98), (-0.75, -3.2), (-0.75, -2.1),
            width: 1.1, strength: 4);
        Feeder((0.45, -4.3), new NotchedWheel(Palette.Blue, Radius: 1.35f, Notches: 6));

        Entrance((1.5, -4.9), (Right, -4.9));
        Checkpoint((1.55, -5.3), (Right, -5.3));
        Rail(Palette.Green, (Right, -5.85), (-1.55, -6.85));
        Checkpoint((Left, -7.05), (-1.6, -7.05));
    }
}
