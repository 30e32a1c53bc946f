namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Two sprung pads bat the rings from wall to wall.</summary>
internal sealed class Kickers() : Section(height: 3.6)
{
    protected override void Draw()
    {
        Rail(Palette.Blue, (Right, -0.25), (-0.9, -1.2));
        Checkpoint((Left, -0.2), (Right, -0.2));
        Kicker(Palette.Red, (Left + 0.06, -1.55), width: 1.1, tilt: 14, bounce: 0.95);
        Rail(Palette.Purple, (Left, -2.3), (0.9, -2.85));
        Kicker(Palette.Orange, (Right - 0.06, -2.6), width: 1.1, tilt: -8, bounce: 0.95);
        Checkpoint((0.95, -3.4), (Right, -3.4));
    }
}
