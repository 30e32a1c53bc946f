namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A second elevator carries the rings back up before it lets them go on.</summary>
internal sealed class SecondLift() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Slide(Palette.Orange, from: Right, drop: 0.95);
        Rail(Palette.Blue, (Left, -1.6), (0.9, -3.3));
        Lift(new Elevator(Palette.Pink, Bottom: (1.3, -3.15), Rise: 1.25f, Cups: 7, LapTime: 2.9f));
        Checkpoint((1.65, -2.8), (Right, -2.8));
    }
}
