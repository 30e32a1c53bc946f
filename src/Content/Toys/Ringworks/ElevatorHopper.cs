/*
 * Stores rings above a sloping floor that leads to an elevator's foot, then takes the lifted rings
 * down the right side and back to the left wall.
 */
namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A deep hopper, and the elevator that lifts rings out of it and over its wall.</summary>
internal sealed class ElevatorHopper() : Section(height: 8.3)
{
    protected override void Draw()
    {
        Rail(Palette.Teal, Bend((-1.3, 0.05), (-0.55, -0.2), (-0.7, -1.3)));
        Rail(Palette.Magenta, (Left, -3.9), (0.75, -5.85));
        JamBreaker(Palette.Orange, [(Left, -4.6), (-0.23, -5.7)], (-0.4, -4.8), (-0.3, -5.35), (-0.5, -4.2),
            width: 0.9, strength: 6);
        // The top of the lift is at -6.1 + 4.75 = -1.35, above the entrance beam at -2.6, so rings
        // fall through that beam after they leave the cups.
        Lift(new Elevator(Palette.Green, Bottom: (1.15, -6.1), Rise: 4.75f, Cups: 8, LapTime: 5.6f) { IsFeeder = true });

        Entrance((1.9, -2.6), (Right, -2.6));
        Checkpoint((1.8, -3.4), (Right, -3.4));
        Rail(Palette.Orange, [.. Bend((Right, -6.6), (2.65, -7.3), (1.6, -7.45)), (-1.5, -7.95)]);
        Checkpoint((Left, -8.1), (-1.55, -8.1));
    }
}
