namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Rings are combed upright in the neck of an hourglass and fan out below it.</summary>
internal sealed class Hourglass() : Section(height: 3.6)
{
    protected override void Draw()
    {
        var upper = Bend((Left, -0.3), (-0.4, -0.9), (-0.42, -1.7));
        var lower = Bend((-0.42, -1.8), (-0.5, -2.4), (-1.95, -2.85));
        Point[] glass = [.. upper, .. lower];
        RingFixer((0, -1.7), width: 0.64, height: 0.8);
        Rail(Palette.Magenta, glass);
        Rail(Palette.Magenta, Mirrored(glass));
        Checkpoint((-1.05, -1.05), (1.05, -1.05));
        Pins(Palette.Teal, (0.03, -2.6));
        Checkpoint((Left, -3.4), (Right, -3.4));
    }
}
