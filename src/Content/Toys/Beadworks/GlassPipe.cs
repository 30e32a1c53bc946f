namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads race through a winding pipe.</summary>
internal sealed class GlassPipe() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Funnel(Palette.Purple, (0, -0.9));
        Pipe(Palette.Teal, [(0, -0.95), .. Arc((0.9, -1.05), 0.9, 180, 245), .. Arc((0.75, -2.5), 0.5, 70, -70), .. Arc((0.5, -3.8), 0.65, 110, 180)]);
        Checkpoint((-0.75, -3.82), (0.45, -3.82));
    }
}
