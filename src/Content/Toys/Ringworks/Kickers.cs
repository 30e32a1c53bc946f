/*
 * Leads rings by two opposed ramps onto a sprung pad at each wall.
 */
namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Two sprung pads bat the rings from wall to wall.</summary>
internal sealed class Kickers() : Section(height: 4.0)
{
    protected override void Draw()
    {
        // Stops at x = -0.9, short of the left wall, so that rings drop onto the first pad.
        Rail(Palette.Blue, Bend((Right, -0.1), (1.6, -0.85), (-0.9, -1.5)));
        Kicker(Palette.Red, (Left + 0.06, -1.6), width: 1.0, tilt: 16, bounce: 1.0);
        Rail(Palette.Purple, (Left, -2.8), (0.9, -3.45));
        Kicker(Palette.Orange, (Right - 0.06, -3.05), width: 1.1, tilt: -8, bounce: 0.95);
        Checkpoint((Left, -2.38), (1.1, -2.38));
        // Begins just past the lower ramp's end at x = 0.9.
        Checkpoint((0.95, -3.82), (Right, -3.82));
    }
}
