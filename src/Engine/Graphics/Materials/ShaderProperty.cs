namespace Zumbralo.Engine.Graphics;

/// <summary>The properties that painting reads. Materials and blocks may hold others.</summary>
public static class ShaderProperty
{
    public const string Color = "_Color";

    /// <summary>Takes the place of <see cref="Color"/> where it is set.</summary>
    public const string BaseColor = "_BaseColor";

    public const string Shade = "_SColor";
    public const string Highlight = "_RimColor";
    public const string Outline = "_OutlineColor";

    /// <summary>Added to the fill.</summary>
    public const string Emission = "_EmissionColor";

    /// <summary>Tiled along a line.</summary>
    public const string MainTexture = "_MainTex";
}
