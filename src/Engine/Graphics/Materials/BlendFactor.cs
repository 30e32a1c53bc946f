namespace Zumbralo.Engine.Graphics;

/// <summary>The codes that a material's blend settings hold.</summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    SourceAlpha = 5,
    OneMinusSourceAlpha = 10,
}
