namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A deep hopper, and the elevator that lifts rings out of it and over its wall.</summary>
internal sealed class ElevatorHopper() : Section(height: 7.6)
{
    protected override void Draw()
    {
        Rail(Palette.Teal, Bend((-0.6, -0.1), (0, -0.3), (-0.1, -1.5)));
        Rail(Palette.Magenta, (Left, -3.7), (1.0, -5.0));
        JamBreaker((0, -4.5), (0, -3.4), width: 1.1, strength: 4);
        Lift(new Elevator(Palette.Green, Bottom: (1.4, -5.3), Rise: 3.9f, Cups: 8, LapTime: 6.2f) { IsFeeder = true });

        Entrance((1.8, -2.6), (Right, -2.6));
        Checkpoint((1.75, -3.2), (Right, -3.2));
        Rail(Palette.Orange, [.. Bend((Right, -5.8), (2.65, -6.5), (1.6, -6.65)), (-1.5, -7.2)]);
        Checkpoint((Left, -7.35), (-1.55, -7.35));
    }
}
