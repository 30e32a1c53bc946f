/*
 * OnStart settles the delay, builds one tween for the chosen type and applies the delay to it.
 * Repeat gives a tween its ease, endless loops and a real-time physics clock. Repeated tweens and
 * the opening half swing of Oscillate carry this component as their id, which is how KillTweens
 * finds them. The delay is read once in OnStart, so SetDelayTime has to be called before that.
 */
namespace Kelmora;

/// <summary>Gives a decoration one endless motion.</summary>
public sealed class TweenController : Component
{
    public MovementType type = MovementType.Circular;
    public Ease ease = Ease.Linear;
    public float tweenTime = 1f;
    public bool randomDelay;
    public float delay;
    public Vector2 randomDelayLimits;

    /// <summary>Degrees in each <see cref="tweenTime"/>.</summary>
    public float rotationSpeed = 30f;

    public Vector3 scale = Vector3.One;
    public RotationAxis rotationAxis = RotationAxis.Y;
    public MovementDirection movementDirection = MovementDirection.Right;
    public float movementRange;
    public bool symmetrical;
    public float maxDegree = 45f;

    /// <summary>
    /// For Y this is (0, 1, 0), so times 45 it means 45 degrees about Y.
    /// </summary>
    private Vector3 Axis => Vector3.Zero.WithElement((int)rotationAxis, 1f);

    /// <summary>
    /// The switch binds tighter than the product, so Left (-2) gives -1 times Vectors.Right.
    /// </summary>
    private Vector3 Direction => Math.Sign((int)movementDirection) * movementDirection switch
    {
        MovementDirection.Up or MovementDirection.Down => Vectors.Up,
        MovementDirection.Right or MovementDirection.Left => Vectors.Right,
        _ => Vectors.Forward,
    };

    /// <summary>
    /// Also turns randomDelay off, or OnStart would overwrite the given time.
    /// </summary>
    public void SetDelayTime(float time) => (delay, randomDelay) = (time, false);

    public void KillTweens() => Tweens.Kill(this);

    protected override void OnStart()
    {
        if (randomDelay)
            delay = SharedRandom.Range(randomDelayLimits.X, randomDelayLimits.Y);

        var motion = type switch
        {
            MovementType.BasicMovement => Repeat(Slide()),
            MovementType.Circular =>
                Repeat(Transform.TweenLocalRotationBy(Axis * rotationSpeed, tweenTime), LoopMode.Incremental),
            MovementType.Oscillation => Oscillate(),
            MovementType.Slice => Repeat(Transform.TweenLocalRotation(Axis * maxDegree, tweenTime)),
            _ => Repeat(Transform.TweenScale(scale, tweenTime)),
        };
        motion.WithDelay(delay);
    }

    private Tween Slide()
    {
        // Moving Right from x = 0 with a range of 2, under an untransformed parent, a symmetrical
        // slide runs from -2 to 2 and any other from 0 to 4.
        if (symmetrical)
            Transform.Position -= Direction * movementRange;
        return Transform.TweenLocalPosition(Transform.LocalPosition + Direction * movementRange * 2f, tweenTime);
    }

    /// <summary>
    /// With 45 degrees it first turns from 0 to 45 in half the time, then by -90 and back for good,
    /// so it swings evenly about the start.
    /// </summary>
    private Tween Oscillate() => Transform.TweenLocalRotation(Axis * maxDegree, tweenTime / 2f).WithId(this)
        .OnComplete(() => Repeat(Transform.TweenLocalRotationBy(Axis * -2f * maxDegree, tweenTime)));

    private Tween Repeat(Tween tween, LoopMode mode = LoopMode.Yoyo) =>
        tween.WithEase(ease).WithLoops(Tween.Forever, mode).OnPhysicsClock().InRealTime().WithId(this);
}
