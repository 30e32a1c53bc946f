namespace Zumbralo.Engine.Mathematics;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Of length 1, whatever it was given as.</summary>
    public Vector3 Direction { get; } = Direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
