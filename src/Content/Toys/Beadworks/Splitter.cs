namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A rocker sends beads left and right in turn, down two lanes with a checkpoint each.</summary>
internal sealed class Splitter() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Point[] lane = [(0, -3.15), (-1.6, -3.65)];
        var arms = Bar(0.16, (-0.8, -0.1), (0, 0), (0.8, -0.1));
        var nose = Bar(0.14, (0, 0), (0, 0.42));
        Funnel(Palette.Blue, (0, -0.95), spout: 0.35);
        Spinner(Palette.Orange, (0, -2.4), mass: 12, limits: (-28, 28), arms, nose);
        Rail(Palette.Pink, lane);
        Rail(Palette.Teal, Mirrored(lane));
        Checkpoint((Left, -3.8), (-1.65, -3.8));
        Checkpoint((1.65, -3.8), (Right, -3.8));
    }
}
