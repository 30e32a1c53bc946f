namespace Zumbralo.Engine.Mathematics;

/// <summary>Rotations in degrees. Euler angles turn about z first, then x, then y.</summary>
public static class Rotations
{
    private const float Parallel = 0.999999f;

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = MathF.Abs(m.M32) < Parallel
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2f, -m.M32), MathF.Atan2(-m.M13, m.M11), 0f);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

        static float Wrap(float angle) => (angle + 360f) % 360f;
    }

    /// <summary>The shortest turn from one direction to another; none when either is zero.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var dot = Vector3.Dot(from, to);
        if (dot > -Parallel)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + dot));

        // Opposite directions: prefer the axis that keeps flat things facing the camera.
        var axis = MathF.Abs(from.Z) < Parallel ? Vectors.Forward - from * from.Z : Vectors.Up;
        return About(axis, 180f);
    }

    /// <summary>Points the z axis forward, with the y axis as near <paramref name="up"/> as it gets.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return Between(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
    }
}
