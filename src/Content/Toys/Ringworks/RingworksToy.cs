/*
 * Pairs a dusk theme with the ordered sections of one toy, held in one static property for the
 * whole program.
 */
namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>The second toy: rings among neon rails at dusk.</summary>
internal static class RingworksToy
{
    /// <summary>
    /// Neighbours must fit: ElevatorHopper drops rings at the left wall, where the first rail of
    /// Scoops starts. The lambda makes new sections each time it is called.
    /// </summary>
    public static Toy Toy { get; } = new(
        "Ringworks",
        new ToyTheme(
            Sky: new Swatch(0x41308F, 0xB04C96),
            Board: Color.Hex(0x2E2768),
            Frame: new Swatch(0x52D6FF, 0x2C9FE0),
            Floor: Palette.Magenta),
        NextToy: 3,
        IsNextToyReady: false,
        () =>
        [
            new ElevatorHopper(),
            new Scoops(),
            new Kickers(),
            new Hourglass(),
            new SecondLift(),
            new Diamonds(),
            new Geyser(),
            new Windmills(),
            new Planet(),
            new Slingshots(),
            new Coaster(),
            new Tumbler(),
            new Crosswinds(),
            new Flaps(),
            new Constellation(),
        ]);
}
