using System.Collections.Concurrent;

namespace Zumbralo.Content.Kit;

/// <summary>The backgrounds that the interface is made of. Each fits any size.</summary>
public static class Skins
{
    /// <summary>How much of a chunky skin's height is its lip, which content should stay above.</summary>
    public const float Lip = 12f;

    private const float Edge = 6f;
    private const float Rim = 4f;

    private static readonly ConcurrentDictionary<object, Sprite> Made = new();

    /// <summary>A panel's cream body.</summary>
    public static Sprite Card { get; } = Slab(Palette.Cream, 64f, hasGloss: false);

    /// <summary>A translucent ink pill behind a figure.</summary>
    public static Sprite Well { get; } = Flat(Palette.Ink.WithAlpha(0.45f));

    /// <summary>A dark pill for what floats over the toys. Its pale rim sets it off from a dark one.</summary>
    public static Sprite Readout { get; } = new ShapeSprite("Readout", box =>
    [
        (Rounded(box.Grown(-Rim / 2f), float.MaxValue),
            new Material(Palette.Ink) { Outline = Palette.Rim, OutlineWidth = Rim }),
    ]);

    /// <summary>A glossy slab with a darker lip: buttons, ribbons and tabs.</summary>
    public static Sprite Chunky(Swatch swatch, float radius = 34f) => Slab(swatch, radius, hasGloss: true);

    /// <summary>A card with an empty ribbon on its top edge, for a panel that changes colour in one piece.</summary>
    public static Sprite TitledCard(Swatch ribbon) => Skin((nameof(TitledCard), ribbon), box =>
    [
        .. SlabLayers(box, Palette.Cream, 64f, hasGloss: false),
        .. SlabLayers(Rect.Around(new(0f, box.Max.Y), new(box.Width - 160f, 150f)), ribbon, 42f, hasGloss: true),
    ]);

    /// <summary>One colour without an edge; a pill or a disc unless a smaller radius is given.</summary>
    public static Sprite Flat(Color color, float radius = float.MaxValue) =>
        Skin((color, radius), box => [(Rounded(box, radius), new Material(color))]);

    /// <summary>Outlined and softly lit, without a lip: bars, knobs, badges and inset boxes.</summary>
    public static Sprite Outlined(Swatch swatch, float radius = float.MaxValue) =>
        Skin((swatch, radius), box => [(Rounded(box.Grown(-Edge / 2f), radius), Face(swatch))]);

    /// <summary>A wash over the whole box, from the light tone at the top to the dark one at the bottom.</summary>
    public static Sprite Wash(Swatch swatch) => Skin(swatch, box =>
        [(Shape.Box(box), new Material(swatch.Light) { Finish = Finish.Gradient, Shade = swatch.Dark })]);

    /// <summary>Clear at the top of the box, and <paramref name="color"/> at its bottom.</summary>
    public static Sprite Fade(Color color) => Skin((nameof(Fade), color), box =>
        [(Shape.Box(box), new Material(color.WithAlpha(0f)) { Finish = Finish.Gradient, Shade = color })]);

    private static Sprite Slab(Swatch swatch, float radius, bool hasGloss) =>
        Skin((swatch, radius, hasGloss), box => SlabLayers(box, swatch, radius, hasGloss));

    private static (Shape, Material)[] SlabLayers(Rect box, Swatch swatch, float radius, bool hasGloss)
    {
        var body = box.Grown(-Edge / 2f);
        var face = body with { Y = body.Y + Lip, Height = body.Height - Lip };
        var shine = Math.Min(face.Height * 0.36f, 46f);
        var gloss = new Rect(face.X + 11f, face.Max.Y - 9f - shine, face.Width - 22f, shine);
        return
        [
            (Rounded(body, radius), new Material(hasGloss ? swatch.Deep : Palette.Ink)
            {
                Outline = Palette.Ink,
                OutlineWidth = Edge,
                Shadow = Palette.Shadow,
                ShadowOffset = new Vector2(5f, -8f),
            }),
            (Rounded(face, radius), Face(swatch)),
            (Rounded(gloss, radius - 10f), new Material(Color.White.WithAlpha(hasGloss ? 0.26f : 0f))),
        ];
    }

    private static Material Face(Swatch swatch) => new(swatch.Light)
    {
        Finish = Finish.Gradient,
        Shade = swatch.Dark,
        Outline = Palette.Ink,
        OutlineWidth = Edge,
    };

    private static Shape Rounded(Rect box, float radius) =>
        Shape.Box(box, Math.Min(radius, Math.Min(box.Width, box.Height) / 2f));

    // Shared, so that equal buttons are baked once.
    private static Sprite Skin(object key, Func<Rect, IEnumerable<(Shape, Material)>> build) =>
        Made.GetOrAdd(key, _ => new ShapeSprite("Skin", build));
}
