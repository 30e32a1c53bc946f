namespace Zumbralo.Content.Toys.Workshop;

/// <summary>One geometry seen two ways, so that a piece's picture and its collider cannot disagree.</summary>
internal sealed record Figure(Shape Shape, Func<float, Collider2D> Collider)
{
    public static Figure Line(float thickness, params Vector2[] points) => new(
        Shape.Line(thickness, points), bounce => new LineCollider2D(thickness, points) { Bounciness = bounce });

    public static Figure Disc(float radius, Vector2 center = default) => new(
        Shape.Circle(radius, center), bounce => new CircleCollider2D(radius, center) { Bounciness = bounce });

    public static Figure Polygon(params Vector2[] corners) => new(
        Shape.Polygon(corners), bounce => new PolygonCollider2D(corners) { Bounciness = bounce });

    /// <summary>An object that shows the figure and stops balls with it.</summary>
    public SceneObject Solid(string name, Material paint, Vector2 at = default, float bounce = 0f) =>
        Decal.Of(name, at, Depth.Pieces, (Shape, paint)).With(Collider(bounce));
}
