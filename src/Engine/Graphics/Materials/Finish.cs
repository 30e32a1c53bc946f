namespace Zumbralo.Engine.Graphics;

/// <summary>How light falls on a material.</summary>
public enum Finish
{
    Flat,

    /// <summary>From its colour at the top to its shade at the bottom.</summary>
    Gradient,

    /// <summary>A highlight along the upper edges and a band of shade along the lower ones.</summary>
    Bevelled,

    /// <summary>Rounded, with a white glint whatever its highlight is.</summary>
    Sphere,
}
