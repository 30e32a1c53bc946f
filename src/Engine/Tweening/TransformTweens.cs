namespace Zumbralo.Engine.Tweening;

/// <summary>Tweens of a transform. One that names a single axis leaves the others free to change meanwhile.</summary>
public static class TransformTweens
{
    public static ValueTween<Vector3> TweenScale(this Transform t, Vector3 end, float seconds) =>
        Tweens.To(t, () => t.LocalScale, value => t.LocalScale = value, end, seconds);

    public static ValueTween<Vector3> TweenScale(this Transform t, float end, float seconds) =>
        t.TweenScale(new Vector3(end), seconds);

    public static ValueTween<Vector3> TweenPosition(this Transform t, Vector3 end, float seconds) =>
        Tweens.To(t, () => t.Position, value => t.Position = value, end, seconds);

    public static ValueTween<float> TweenPositionY(this Transform t, float end, float seconds) =>
        Tweens.To(t, () => t.Position.Y, y => t.Position = t.Position with { Y = y }, end, seconds);

    public static ValueTween<Vector3> TweenLocalPosition(this Transform t, Vector3 end, float seconds) =>
        Tweens.To(t, () => t.LocalPosition, value => t.LocalPosition = value, end, seconds);

    public static ValueTween<float> TweenLocalX(this Transform t, float end, float seconds) =>
        Tweens.To(t, () => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, end, seconds);

    public static ValueTween<float> TweenLocalY(this Transform t, float end, float seconds) =>
        Tweens.To(t, () => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, end, seconds);

    /// <summary>To the given Euler angles, each the short way round.</summary>
    public static Tween TweenRotation(this Transform t, Vector3 degrees, float seconds) =>
        new ProgressTween(t, seconds, () => Turn(t.EulerAngles, degrees, angles => t.EulerAngles = angles));

    /// <inheritdoc cref="TweenRotation"/>
    public static Tween TweenLocalRotation(this Transform t, Vector3 degrees, float seconds) =>
        new ProgressTween(t, seconds, () => Turn(t.LocalEulerAngles, degrees, angles => t.LocalEulerAngles = angles));

    /// <summary>By the given angles about its own axes, however many full turns that makes.</summary>
    public static Tween TweenLocalRotationBy(this Transform t, Vector3 degrees, float seconds) =>
        new ProgressTween(t, seconds, () =>
        {
            var start = t.LocalRotation;
            return amount => t.LocalRotation = start * Rotations.Euler(degrees * amount);
        });

    /// <summary>From where it stands through world points, evenly by distance before easing.</summary>
    /// <param name="resolution">Straight pieces for each stretch of a curved path.</param>
    public static Tween TweenPath(
        this Transform t, IReadOnlyList<Vector3> points, float seconds, PathKind kind, int resolution = 10) =>
        new ProgressTween(t, seconds, () =>
        {
            var path = new TweenPath(t.Position, points, kind, resolution);
            return amount => t.Position = path.PointAt(amount);
        });

    private static Action<float> Turn(Vector3 from, Vector3 to, Action<Vector3> set)
    {
        var turn = new Vector3(
            Scalars.DeltaAngle(from.X, to.X), Scalars.DeltaAngle(from.Y, to.Y), Scalars.DeltaAngle(from.Z, to.Z));
        return amount => set(from + turn * amount);
    }
}
