namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>The finale: a shower through flipping pins, each of which pays.</summary>
internal sealed class Jackpot() : Section(height: 3.8)
{
    protected override void Draw()
    {
        Rail(Palette.Red, (Left, -0.3), (-2.1, -1.0));
        Rail(Palette.Red, (Right, -0.3), (2.1, -1.0));
        Pins(Palette.Purple, Row((-1.4, -0.65), (1.4, -0.65), 5));
        Pins(Palette.Blue, Row((-1.05, -1.15), (1.05, -1.15), 4));

        // Below the last pin a bead only falls, so it crosses this beam once.
        Checkpoint((Left, -1.6), (Right, -1.6));
        FlippingPins(Row((-2.2, -2.0), (2.2, -2.0), 6));
        FlippingPins(Row((-1.76, -2.4), (1.76, -2.4), 5));
        FlippingPins(Row((-2.2, -2.8), (2.2, -2.8), 6));
        FlippingPins(Row((-1.76, -3.2), (1.76, -3.2), 5));
        Checkpoint((Left, -3.55), (Right, -3.55));
    }
}
