namespace Zumbralo.Engine.Graphics;

/// <summary>A shape in the space of a transform, which it follows as that moves.</summary>
public sealed record ClipArea(Transform Space, Shape Shape);
