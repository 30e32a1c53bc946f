/*
 * Joins three arcs end to end into one pipe path under a funnel.
 */
namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads race through a winding pipe.</summary>
internal sealed class GlassPipe() : Section(height: 4.0)
{
    protected override void Draw()
    {
        var inlet = Arc((0.9, -1.05), 0.9, from: 180, to: 245);
        var hairpin = Arc((0.75, -2.5), 0.5, from: 70, to: -70);
        var outlet = Arc((0.5, -3.8), 0.65, from: 110, to: 180);
        Funnel(Palette.Purple, (0, -0.9));
        Pipe(Palette.Teal, [(0, -0.95), .. inlet, .. hairpin, .. outlet]);
        // Centred on the pipe's end: the outlet stops at 180 degrees, at x = 0.5 - 0.65 = -0.15.
        Checkpoint((-0.75, -3.82), (0.45, -3.82));
    }
}
