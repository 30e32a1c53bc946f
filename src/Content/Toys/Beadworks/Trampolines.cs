namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads drop on a springboard, which throws them over a hill.</summary>
internal sealed class Trampolines() : Section(height: 3.9)
{
    protected override void Draw()
    {
        Funnel(Palette.Blue, (-1.85, -1.15));
        Trampoline(Palette.Red, (-1.9, -3.45), width: 1.3, tilt: -18, bounce: 1.0);
        Block(Palette.Yellow, (-0.75, -3.42), (-0.3, -2.85), (0.15, -3.42));
        Checkpoint((Left, -3.7), (Right, -3.7));
    }
}
