namespace Zumbralo.Engine.Graphics;

/// <summary>One way of turning a drawing into pixels.</summary>
/// <param name="Scale">Pixels to a unit.</param>
/// <param name="Phase">The fraction of a pixel by which the drawing's origin is shifted.</param>
/// <param name="Tint">An opaque colour that multiplies it.</param>
/// <param name="Turn">Degrees counter-clockwise on the screen.</param>
internal readonly record struct BakeKey(Drawing Drawing, Vector2 Scale, Vector2 Phase, Color Tint, float Turn = 0f);
