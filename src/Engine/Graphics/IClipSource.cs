namespace Zumbralo.Engine.Graphics;

/// <summary>Confines its object's descendants to a local rectangle, within a <see cref="RenderGroup"/>.</summary>
internal interface IClipSource
{
    Rect ClipRect { get; }
}
