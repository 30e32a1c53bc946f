namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>The finale: a shower through flipping pins, each of which pays.</summary>
internal sealed class Jackpot() : Section(height: 3.5)
{
    protected override void Draw()
    {
        Checkpoint((Left, -0.2), (Right, -0.2));
        Bumper(Palette.Purple, (0, -1.0), radius: 0.36, bounce: 0.5);
        FlippingPins(Row((-2.2, -1.75), (2.2, -1.75), 6));
        FlippingPins(Row((-1.76, -2.25), (1.76, -2.25), 5));
        FlippingPins(Row((-2.2, -2.75), (2.2, -2.75), 6));
        Checkpoint((Left, -3.3), (Right, -3.3));
    }
}
