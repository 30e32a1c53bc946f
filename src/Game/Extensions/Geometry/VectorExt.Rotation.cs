namespace Kelmora;

public static partial class VectorExt
{
    private const int HalfTurn = 180;
    private const int FullTurn = 360;

    /// <summary>Three whole angles, each from 0 to 359 degrees.</summary>
    public static Vector3 RandomRotation() =>
        new(SharedRandom.Range(0, FullTurn), SharedRandom.Range(0, FullTurn), SharedRandom.Range(0, FullTurn));

    /// <summary>The angle is in radians.</summary>
    public static Vector3 RotateX(this Vector3 v, float angle) =>
        Vector3.Transform(v, Matrix4x4.CreateRotationX(angle));

    /// <inheritdoc cref="RotateX"/>
    public static Vector3 RotateY(this Vector3 v, float angle) =>
        Vector3.Transform(v, Matrix4x4.CreateRotationY(angle));

    /// <inheritdoc cref="RotateX"/>
    public static Vector3 RotateZ(this Vector3 v, float angle) =>
        Vector3.Transform(v, Matrix4x4.CreateRotationZ(angle));

    /// <summary>Moves each angle, in degrees, the short way round. The result may leave [0, 360].</summary>
    public static Vector3 AngleLerpNoRef(this Vector3 startAngle, Vector3 finishAngle, float t)
    {
        var turn = finishAngle - startAngle;
        return startAngle + new Vector3(ShortWay(turn.X), ShortWay(turn.Y), ShortWay(turn.Z)) * Scalars.Clamp01(t);
    }

    /// <inheritdoc cref="AngleLerpNoRef"/>
    public static void AngleLerpRef(this ref Vector3 startAngle, Vector3 finishAngle, float t) =>
        startAngle = startAngle.AngleLerpNoRef(finishAngle, t);

    /// <summary>Turns the direction evenly and changes the length linearly; <paramref name="t"/> is clamped.</summary>
    public static Vector3 SlerpTo(this Vector3 me, Vector3 towards, float t)
    {
        var (from, to) = (me.Normalized(), towards.Normalized());
        if (from == Vector3.Zero || to == Vector3.Zero)
            return me.LerpTo(towards, t);

        t = Scalars.Clamp01(t);
        var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.Between(from, to), t);
        return Vector3.Transform(from, turn) * float.Lerp(me.Length(), towards.Length(), t);
    }

    /// <summary>A fan of unit vectors centred on the direction, <paramref name="perAngle"/> degrees apart.</summary>
    public static Vector3[] GetConeDirections(
        this Vector3 originDirection, int directionCount, float perAngle, RotateConeAxis rotateAxis)
    {
        Func<Vector3, float, Vector3>? rotate = rotateAxis switch
        {
            RotateConeAxis.X => RotateX,
            RotateConeAxis.Y => RotateY,
            RotateConeAxis.Z => RotateZ,
            _ => null,
        };
        var step = float.DegreesToRadians(perAngle);
        var directions = new Vector3[directionCount];
        directions[0] = rotate!(originDirection.Normalized(), step * (1 - directionCount) / 2);
        for (var i = 1; i < directionCount; i++)
            directions[i] = rotate(directions[i - 1], step);
        return directions;
    }

    private static float ShortWay(float degrees)
    {
        var forward = Math.Clamp(degrees - MathF.Floor(degrees / FullTurn) * FullTurn, 0, FullTurn);
        return forward > HalfTurn ? forward - FullTurn : forward;
    }
}
