namespace Zumbralo.Engine.Graphics;

/// <summary>Values that override a material's for one renderer, so that the material can stay shared.</summary>
public sealed class PropertyBlock : PropertySet;
