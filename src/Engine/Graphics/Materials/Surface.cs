/*
 * Flattens a material and an optional block into the values a ShapeDrawing is made with. It is a
 * snapshot, so MeshRenderer makes a new one when a stamp changes.
 */
namespace Zumbralo.Engine.Graphics;

/// <summary>A material and a property block worked out into plain values.</summary>
internal readonly record struct Surface(
    Finish Finish, Color Fill, Color Shade, Color Highlight, Color Outline,
    float OutlineWidth, float Bevel, Color Shadow, Vector2 ShadowOffset)
{
    public bool HasShadow => Shadow.A > 0f;

    public static Surface Of(Material material, PropertyBlock? block = null)
    {
        // The block goes before the material within one name, but names are settled first: a
        // material's BaseColor beats a block's Color.
        var fill = Read(ShaderProperty.BaseColor) ?? Read(ShaderProperty.Color) ?? Color.White;
        return new Surface(
            material.Finish,
            Lit(fill, material.Coat.Fill),
            Lit(Read(ShaderProperty.Shade) ?? fill, material.Coat.Shade),
            Read(ShaderProperty.Highlight) ?? Color.Clear,
            Read(ShaderProperty.Outline) ?? Color.Clear,
            material.OutlineWidth, material.Bevel, material.Shadow, material.ShadowOffset);

        Color? Read(string name) => block?.Find<Color>(name) ?? material.Find<Color>(name);

        Color Lit(Color color, Color coat)
        {
            var (c, glow) = (color.Toward(coat, coat.A), Read(ShaderProperty.Emission) ?? Color.Clear);
            // Glow comes after the coat and is capped: 0.8 and 0.5 give 1. It leaves alpha alone.
            return new Color(Math.Min(1f, c.R + glow.R), Math.Min(1f, c.G + glow.G), Math.Min(1f, c.B + glow.B), c.A);
        }
    }

    /// <summary>
    /// All else stays zero: flat, without outline or a shadow of its own.
    /// </summary>
    public Surface ShadowAlone() => new() { Fill = Shadow };
}
