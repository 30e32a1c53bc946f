namespace Zumbralo.Engine.Graphics;

/// <summary>Shapes laid over each other, each painted with the renderer's material of the same index.</summary>
public class Mesh(params Shape[] parts)
{
    public int PartCount => parts.Length;

    /// <summary>Its shapes from the back to the front, as they are made.</summary>
    public IReadOnlyList<Shape> Parts => parts;

    public Rect Bounds { get; } = parts.Select(part => part.Bounds).Aggregate((all, next) => all.Union(next));

    /// <summary>It looks alike from every side, so turning it neither squashes it nor moves its highlight.</summary>
    public bool IsRound { get; init; }

    public static Mesh Sphere(float radius) => new(Shape.Circle(radius)) { IsRound = true };

    /// <summary>The outline of a part as the camera sees it.</summary>
    internal virtual Shape Silhouette(int part, Transform transform) => parts[part];
}
