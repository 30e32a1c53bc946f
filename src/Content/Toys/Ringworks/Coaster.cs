namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A steep drop, and a ride over two humps.</summary>
internal sealed class Coaster() : Section(height: 3.5)
{
    protected override void Draw()
    {
        Rail(Palette.Yellow, (Left, -0.2), (1.7, -1.0));
        Checkpoint((1.75, -1.1), (Right, -1.1));
        var track = Trace(40, t => (Right - 4.35 * t, -1.9 - 1.25 * t + 0.22 * Math.Cos(Math.Tau * 2 * t) * (1 - 0.4 * t)));
        Rail(Palette.Red, track);
        for (var i = 4; i < track.Length; i += 5)
            Print(Palette.Red.Light.WithAlpha(0.3f), Shape.Line(0.07f, track[i], track[i] with { Y = -3.35f }));
        Checkpoint((Left, -3.3), (-1.65, -3.3));
    }
}
