/*
 * Lays a wavy track from the right wall down to the left, with a blower along it and printed
 * stilts below.
 */
namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A tailwind carries the rings over two humps.</summary>
internal sealed class Coaster() : Section(height: 3.8)
{
    protected override void Draw()
    {
        var track = Trace(44, Humps);
        Slide(Palette.Yellow, from: Left, drop: 1.0);
        Blower((2.6, -1.75), (-1.5, -3.0), width: 0.75, strength: 1.4);
        Rail(Palette.Red, track);
        // Skips points at both ends of the track, so stilts stand only under its middle.
        for (var i = 3; i < track.Length - 6; i += 4)
            Print(Palette.Red, opacity: 0.3f, Stilt(track[i]));
        Checkpoint((Left, -3.6), (-1.65, -3.6));
    }

    /// <summary>
    /// The wave's steepest change, 0.21 * Tau * 2.2 = 2.9, beats the steady fall of 1.35, so the
    /// track really climbs at each hump.
    /// </summary>
    private static Point Humps(float t) =>
        (Right - 4.35 * t, -2.0 - 1.35 * t + 0.21 * Math.Cos(Math.Tau * 2.2 * t + 0.2));

    private static Shape Stilt(Point top) => Shape.Line(0.07f, top, top with { Y = -3.65f });
}
