namespace Zumbralo.Content.Toys.Workshop;

/// <summary>One geometry seen two ways, so that a piece's picture and its collider cannot disagree.</summary>
internal sealed class Figure(Shape shape, Func<float, Collider2D> colliderWithBounce)
{
    public Shape Shape => shape;

    public static Figure Line(float thickness, params Vector2[] points) => new(
        Shape.Line(thickness, points), bounce => new LineCollider2D(thickness, points) { Bounciness = bounce });

    public static Figure Disc(float radius) => new(
        Shape.Circle(radius), bounce => new CircleCollider2D(radius) { Bounciness = bounce });

    public static Figure Polygon(params Vector2[] corners) => new(
        Shape.Polygon(corners), bounce => new PolygonCollider2D(corners) { Bounciness = bounce });

    /// <summary>A new one at every call.</summary>
    public Collider2D Collider(float bounce = 0f) => colliderWithBounce(bounce);

    /// <summary>An object that shows the figure and stops balls with it.</summary>
    public SceneObject Solid(string name, Material paint, Vector2 at = default, float bounce = 0f) =>
        Decal.Of(name, at, Depth.Pieces, (Shape, paint)).With(Collider(bounce));
}
