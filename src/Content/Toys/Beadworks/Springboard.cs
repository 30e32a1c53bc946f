namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads drop on a springboard, which throws them over a hill.</summary>
internal sealed class Springboard() : Section(height: 3.9)
{
    protected override void Draw()
    {
        Funnel(Palette.Blue, (-1.85, -1.45), drop: 1.0);
        Rail(Palette.Blue, (Left, -1.75), (-2.4, -2.3));
        Trampoline(Palette.Red, (-2.0, -3.45), width: 1.3, tilt: -18, bounce: 0.96);
        Block(Palette.Yellow, (-0.65, -3.42), (-0.25, -2.9), (0.15, -3.42));
        Checkpoint((Left, -3.7), (Right, -3.7));
    }
}
