/*
 * Runs beads right and then left down two ramps, with a checkpoint in the gap at each low end.
 */
namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>There and back again on two steep ramps.</summary>
internal sealed class Switchbacks() : Section(height: 3.4)
{
    protected override void Draw()
    {
        Rail(Palette.Orange, (Left, -0.3), (1.55, -1.4));
        Checkpoint((1.6, -1.55), (Right, -1.55));
        // Starts at the right wall, under the gap that the first ramp leaves.
        Rail(Palette.Purple, [.. Bend((Right, -1.7), (2.6, -2.25), (1.7, -2.4)), (-1.5, -3.0)]);
        Checkpoint((Left, -3.15), (-1.55, -3.15));
    }
}
