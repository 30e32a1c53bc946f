namespace Zumbralo.Engine.Physics2D;

public sealed class BoxCollider2D(Rect rect)
    : PolygonCollider2D(rect.Min, new Vector2(rect.Max.X, rect.Y), rect.Max, new Vector2(rect.X, rect.Max.Y))
{
    /// <summary>The box about its transform, which neither turns nor scales it.</summary>
    public Rect Rect => rect;

    /// <summary>Centred on its transform.</summary>
    public BoxCollider2D(float width, float height) : this(Rect.Around(Vector2.Zero, new Vector2(width, height)))
    {
    }
}
