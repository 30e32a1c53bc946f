/*
 * Feeds beads from a funnel onto four widening, staggered rows of pins above a full-width
 * checkpoint.
 */
namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads trickle down through a triangle of pins.</summary>
internal sealed class PinField() : Section(height: 3.9)
{
    protected override void Draw()
    {
        Funnel(Palette.Green, (0, -0.85), spout: 0.38);
        for (var row = 0; row < 4; row++)
        {
            // Reach grows 0.35 a row as one pin is added, so pins stay 0.7 apart and each row sits
            // half a gap off the last.
            var (reach, y) = (0.7 + 0.35 * row, -1.75 - 0.47 * row);
            Pins(row % 2 == 0 ? Palette.Purple : Palette.Pink, Row((-reach, y), (reach, y), row + 3));
        }

        Checkpoint((Left, -3.65), (Right, -3.65));
    }
}
