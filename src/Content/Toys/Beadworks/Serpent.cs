/*
 * Traces both walls and the tinted inside of a pipe from one curve, so that they bend together.
 */
namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A funnel feeds a winding pipe.</summary>
internal sealed class Serpent() : Section(height: 3.8)
{
    protected override void Draw()
    {
        Rail(Palette.Teal, [(Left, -0.25), .. Trace(28, t => Pipe(t, -0.42))]);
        Rail(Palette.Teal, [(Right, -0.25), .. Trace(28, t => Pipe(t, 0.42))]);
        Print(Palette.Teal.Light.WithAlpha(0.25f), Shape.Line(0.7f, Point.ToVectors(Trace(28, t => Pipe(t, 0)))));
        Checkpoint((-0.75, -1.0), (0.75, -1.0));
        Checkpoint((-0.9, -3.6), (0.9, -3.6));

        // The second sine is zero at both ends, so the sway starts and stops at the centre. Walls
        // stay 0.84 * 1.35 = 1.134 apart, measured across.
        static Point Pipe(float t, double side) => (0.62 * Math.Sin(Math.Tau * t) * Math.Sin(Math.PI * t) + side * 1.35, -1.0 - 2.5 * t);
    }
}
