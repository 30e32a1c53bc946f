namespace Zumbralo.Engine.Graphics;

/// <summary>Fades its object and all under it, within a <see cref="RenderGroup"/>.</summary>
internal interface IOpacitySource
{
    float Alpha { get; }
}
