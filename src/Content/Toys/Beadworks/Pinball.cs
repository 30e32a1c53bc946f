/*
 * Stacks a funnel, three bumpers and two side lanes above a pair of fixed, sloping rails that
 * narrow the way out to a central gap.
 */
namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Bumpers knock the beads about above a pair of flippers.</summary>
internal sealed class Pinball() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Point[] lane = [(Left, -2.9), (-1.5, -3.35)];
        Funnel(Palette.Teal, (0, -0.95));
        Bumper(Palette.Orange, (0, -2.3), radius: 0.48, bounce: 0.6);
        Bumper(Palette.Red, (-1.6, -1.85), radius: 0.4, bounce: 0.9);
        Bumper(Palette.Blue, (1.6, -1.85), radius: 0.4, bounce: 0.9);
        Rail(Palette.Grey, lane);
        Rail(Palette.Grey, Mirrored(lane));
        Rail(Palette.Pink, 0.28, (-1.45, -3.42), (-0.65, -3.72));
        Rail(Palette.Pink, 0.28, (1.45, -3.42), (0.65, -3.72));
        // Spans the gap between the flipper tips at x = -0.65 and 0.65, and lies 0.1 below them.
        Checkpoint((-0.62, -3.82), (0.62, -3.82));
    }
}
