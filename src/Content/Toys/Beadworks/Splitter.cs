namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A rocker sends beads left and right in turn, down two lanes with a checkpoint each.</summary>
internal sealed class Splitter() : Section(height: 3.7)
{
    protected override void Draw()
    {
        Point[] funnel = [(Left, -0.25), (-0.38, -0.95), (-0.38, -1.15)];
        Point[] lane = [(0, -2.75), (-1.6, -3.3)];
        Rail(Palette.Blue, funnel);
        Rail(Palette.Blue, Mirrored(funnel));
        Checkpoint((-0.56, -1.15), (0.56, -1.15));
        Spinner(Palette.Orange, (0, -2.2), mass: 12, limits: (-28, 28), Bar(0.16, (-0.8, -0.1), (0, 0), (0.8, -0.1)), Bar(0.14, (0, 0), (0, 0.5)));
        Rail(Palette.Pink, lane);
        Rail(Palette.Teal, Mirrored(lane));
        Checkpoint((Left, -3.45), (-1.65, -3.45));
        Checkpoint((1.65, -3.45), (Right, -3.45));
    }
}
