namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A second elevator carries the rings back up before it lets them go on.</summary>
internal sealed class SecondLift() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Slide(Palette.Orange, from: Right, drop: 1.2);
        Rail(Palette.Blue, [(Left, -1.75), .. Bend((-1.3, -2.45), (-0.6, -2.75), (0.6, -3.3))]);
        Lift(new Elevator(Palette.Pink, Bottom: (1.0, -3.1), Rise: 1.0f, Cups: 6, LapTime: 3.1f));
        Checkpoint((1.35, -2.8), (Right, -2.8));
    }
}
