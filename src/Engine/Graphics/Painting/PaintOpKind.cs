namespace Zumbralo.Engine.Graphics;

internal enum PaintOpKind
{
    /// <summary>An image, pixel for pixel.</summary>
    Copy,
    Resample,
    FillPath,
    FillRect,
    Paint,
    ClipRect,
    ClipPath,

    /// <summary>Undoes the latest clip.</summary>
    Restore,
}
