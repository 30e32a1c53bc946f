/*
 * Holds the ball materials and the colours that set the tiers apart. Bead and ring meshes start
 * out with the one Plain material; Manager bundles that with a golden one and both colour lists.
 * Swatches go through Tiers and Tier in order, the light colour as the body and the dark one as
 * the shade.
 */
namespace Zumbralo.Content.World;

/// <summary>The eight tiers of each toy. They differ in lightness as well as hue, and none is gold.</summary>
internal static class BallPaints
{
    public static Material Plain { get; } = Ball(default);

    /// <summary>
    /// The place in the list is the tier. Each toy in Levels has eight prices to go with these
    /// eight swatches, so change both together.
    /// </summary>
    public static Swatch[] Beads { get; } =
    [
        new(0xFF5D73, 0xD0214A), new(0xFF9A3D, 0xE0620F), new(0x52DE78, 0x1E9E4C), new(0x4CD0FF, 0x1488D6),
        new(0x9A5CFF, 0x5B27C9), new(0xFFC2E8, 0xF27FC0), new(0x1F4FD1, 0x122A80), new(0x3A3350, 0x120E24),
    ];

    public static Swatch[] Rings { get; } =
    [
        new(0x4CD0FF, 0x1488D6), new(0xFF6FB5, 0xD63385), new(0xB6F54E, 0x5FB521), new(0xFF8A3D, 0xD9560F),
        new(0xA884FF, 0x6B3FE0), new(0xF5334F, 0xA8122F), new(0x17A583, 0x0B6656), new(0xFFFFFF, 0xB9C2E8),
    ];

    /// <summary>
    /// Beads come before rings, as the toys do in Levels.All; keep the two orders in step.
    /// </summary>
    public static MaterialManager Manager() => new()
    {
        Name = "MaterialManager",
        defaultBallMaterial = Plain,
        goldenBallMaterial = Ball((Color.Hex(0xFFD21F), Color.Hex(0xC97A00))),
        mapBallColors = [Tiers(Beads), Tiers(Rings)],
        rimColor = Color.Hex(0x8A4A00),
        fadeMaterial = Paints.Ghost,
        flashMaterial = Paints.Flash,
    };

    private static Material Ball((Color, Color) coat) => new(Color.White)
    {
        Finish = Finish.Sphere,
        OutlineWidth = 0.035f,
        Shadow = Palette.Shadow,
        ShadowOffset = new Vector2(0.04f, -0.05f),
        Coat = coat,
    };

    private static MapBallColors Tiers(Swatch[] tiers) => new() { ballColors = [.. tiers.Select(Tier)] };

    private static BallColorSet Tier(Swatch swatch) =>
        new() { albedoColor = swatch.Light, shadowColor = swatch.Dark, outlineColor = Palette.Ink };
}
