namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A kicker spreads the beads over staggered rows of pins.</summary>
internal sealed class PinField() : Section(height: 3.4)
{
    protected override void Draw()
    {
        Checkpoint((Left, -0.25), (Right, -0.25));
        Rail(Palette.Green, Bend((Left, -0.5), (-2.3, -1.05), (-1.3, -1.1)));
        Pins(Palette.Purple, Row((-2.1, -1.7), (2.1, -1.7), 7));
        Pins(Palette.Pink, Row((-1.75, -2.2), (1.75, -2.2), 6));
        Pins(Palette.Purple, Row((-2.1, -2.7), (2.1, -2.7), 7));
        Checkpoint((Left, -3.15), (Right, -3.15));
    }
}
