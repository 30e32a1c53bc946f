namespace Zumbralo.Content.Toys.Workshop;

/// <summary>The materials of the machines.</summary>
internal static class Paints
{
    public const float OutlineWidth = 0.04f;

    private static readonly Vector2 ShadowOffset = new(0.06f, -0.08f);

    /// <summary>The section that is next to be bought.</summary>
    public static Material Ghost { get; } = new(Color.White.WithAlpha(0.22f))
    {
        Outline = Palette.Ink.WithAlpha(0.2f),
        OutlineWidth = OutlineWidth,
    };

    public static Material Flash { get; } = Outlined(Color.White);

    /// <summary>Rails and all else that stands out from the board.</summary>
    public static Material Plastic(Swatch swatch) => Raised(swatch, Finish.Bevelled);

    public static Material Bead(Swatch swatch) => Raised(swatch, Finish.Sphere);

    /// <summary>Lies flat, without an edge or a shadow.</summary>
    public static Material Print(Color color, float alpha = 1f) => new(color.WithAlpha(color.A * alpha));

    /// <summary>Like plastic, for what is stretched and so must look the same all along.</summary>
    public static Material Pole(Swatch swatch) => Outlined(swatch.Light);

    private static Material Outlined(Color color) => new(color) { Outline = Palette.Ink, OutlineWidth = OutlineWidth };

    private static Material Raised(Swatch swatch, Finish finish) => new(swatch.Light)
    {
        Finish = finish,
        Shade = swatch.Dark,
        Highlight = Palette.Gloss,
        Bevel = 0.05f,
        Outline = Palette.Ink,
        OutlineWidth = OutlineWidth,
        Shadow = Palette.Shadow,
        ShadowOffset = ShadowOffset,
    };
}
