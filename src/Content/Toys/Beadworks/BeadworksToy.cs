/*
 * Pairs a theme with the ordered sections of one toy, held in one static property for the whole
 * program.
 */
namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>The first toy: beads on a cream board under a day sky.</summary>
internal static class BeadworksToy
{
    /// <summary>
    /// Order matters: each section must catch beads where the one above drops them. GearHopper lets
    /// them out at the left wall, where the first ramp of Switchbacks begins.
    /// </summary>
    public static Toy Toy { get; } = new(
        "Beadworks",
        new ToyTheme(Sky: Palette.Sky, Board: Color.Hex(0xFFF3DA), Frame: Palette.Pink, Floor: Palette.Red),
        NextToy: 2,
        IsNextToyReady: true,
        () =>
        [
            new GearHopper(),
            new Switchbacks(),
            new PinField(),
            new Bowl(),
            new PaddleWheel(),
            new Springboard(),
            new Cogs(),
            new Loop(),
            new Splitter(),
            new Uphill(),
            new Xylophone(),
            new Seesaw(),
            new Pinball(),
            new GlassPipe(),
            new Jackpot(),
        ]);
}
