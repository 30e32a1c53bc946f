namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A second elevator carries the rings back up before it lets them go on.</summary>
internal sealed class SecondLift() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Rail(Palette.Orange, (Right, -0.15), (-1.6, -0.95));
        Checkpoint((Left, -1.1), (-1.65, -1.1));
        Rail(Palette.Blue, (Left, -2.2), (0.75, -3.0));
        Lift(new Elevator(Palette.Pink, Bottom: (1.15, -3.05), Rise: 1.25f, Cups: 6, LapTime: 2.6f));
        Checkpoint((Left, -3.85), (Right, -3.85));
    }
}
