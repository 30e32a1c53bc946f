namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads drop on a springboard, which throws them over a wall.</summary>
internal sealed class Trampolines() : Section(height: 3.8)
{
    protected override void Draw()
    {
        Rail(Palette.Blue, (Right, -0.2), (-1.55, -1.15));
        Rail(Palette.Blue, (Left, -0.7), (-2.45, -1.15), (-2.45, -1.5));
        Checkpoint((-2.55, -1.3), (-1.5, -1.3));
        Trampoline(Palette.Red, (-2.0, -3.55), width: 1.2, tilt: -24, bounce: 1.0);
        Block(Palette.Yellow, (-0.3, -3.4), (0.15, -2.85), (0.6, -3.4));
        Checkpoint((Left, -3.62), (Right, -3.62));
    }
}
