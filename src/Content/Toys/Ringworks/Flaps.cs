/*
 * Slides rings onto a ramp where three hinged flaps hang in their way.
 */
namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Rings barge through a row of hanging flaps.</summary>
internal sealed class Flaps() : Section(height: 3.8)
{
    protected override void Draw()
    {
        Swatch[] flaps = [Palette.Pink, Palette.Blue, Palette.Yellow];
        Slide(Palette.Orange, from: Right, drop: 1.0);
        Rail(Palette.Green, [.. Bend((Left, -1.6), (-2.4, -2.3), (-1.4, -2.55)), (1.6, -3.45)]);
        // Pivots follow the ramp's slope of 0.3, falling 0.33 for each 1.1 across. They stay 0.97
        // above it, which leaves about 0.31 under a flap 0.66 long.
        for (var i = 0; i < flaps.Length; i++)
            Balanced(flaps[i], (-1.0 + 1.1 * i, -1.7 - 0.33 * i), mass: 3, swing: 100, Bar(0.16, (0, 0), (0, -0.66)));
        Checkpoint((1.65, -3.6), (Right, -3.6));
    }
}
