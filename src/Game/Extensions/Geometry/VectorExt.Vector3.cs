namespace Kelmora;

public static partial class VectorExt
{
    public static Vector3 SetXNoRef(this Vector3 me, float value) => me with { X = value };

    public static Vector3 SetYNoRef(this Vector3 me, float value) => me with { Y = value };

    public static Vector3 SetZNoRef(this Vector3 me, float value) => me with { Z = value };
}
