namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A steep drop, and a ride over two humps.</summary>
internal sealed class Coaster() : Section(height: 3.7)
{
    protected override void Draw()
    {
        var track = Trace(40, t => (Right - 4.35 * t, -1.75 - 1.6 * t + 0.16 * Math.Cos(Math.Tau * 2.25 * t + 0.9)));
        Slide(Palette.Yellow, from: Left, drop: 1.05);
        Rail(Palette.Red, track);
        for (var i = 3; i < track.Length - 6; i += 4)
            Print(Palette.Red.Light.WithAlpha(0.3f), Shape.Line(0.07f, track[i], track[i] with { Y = -3.55f }));
        Checkpoint((Left, -3.5), (-1.65, -3.5));
    }
}
