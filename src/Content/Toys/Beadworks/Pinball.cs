namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Three bumpers over a pair of idle flippers.</summary>
internal sealed class Pinball() : Section(height: 3.7)
{
    protected override void Draw()
    {
        Point[] flipper = [(Left, -2.5), (-1.5, -3.0)];
        Checkpoint((Left, -0.2), (Right, -0.2));
        Bumper(Palette.Red, (-1.55, -1.2), radius: 0.45);
        Bumper(Palette.Blue, (1.55, -1.2), radius: 0.45);
        Bumper(Palette.Orange, (0, -1.95), radius: 0.5);
        Rail(Palette.Grey, flipper);
        Rail(Palette.Grey, Mirrored(flipper));
        Rail(Palette.Pink, 0.3, (-1.45, -3.03), (-0.65, -3.35));
        Rail(Palette.Pink, 0.3, (1.45, -3.03), (0.65, -3.35));
        Checkpoint((-0.6, -3.5), (0.6, -3.5));
    }
}
