/*
 * Drops rings from a funnel past a bumper and plain pins onto two hanging rows of flipping pins.
 */
namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>The finale: a fall through the stars, where the golden ones pay.</summary>
internal sealed class Constellation() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Funnel(Palette.Blue, (0, -0.75), spout: 0.4);
        Bumper(Palette.Pink, (-0.08, -2.0), radius: 0.28, bounce: 0.6);
        Pins(Palette.Cream, (-1.1, -1.8), (1.0, -1.7), (-1.9, -1.35), (1.9, -1.4), (-0.75, -2.5), (0.7, -2.5));
        FlippingPins(Garland(count: 7, reach: 2.35, top: -2.2, sag: 0.8));
        FlippingPins(Garland(count: 6, reach: 1.95, top: -2.95, sag: 0.45));
        Checkpoint((Left, -3.8), (Right, -3.8));
    }

    /// <summary>
    /// The ends hang at top and the middle at top - sag: the first row dips from -2.2 to -3.0. It
    /// passes count - 1 because seven pins have six gaps between them.
    /// </summary>
    private static Point[] Garland(int count, double reach, double top, double sag) =>
        Trace(count - 1, t => (-reach + 2 * reach * t, top - sag * Math.Sin(Math.PI * t)));
}
