/*
 * Each hit swings the mesh a quarter turn in 0.1 seconds, and that tween's completion starts the
 * slower swing back to zero. Both tweens share one field, so a new hit can stop whichever is
 * running.
 */
namespace GameProject;

/// <summary>A paddle that flips when a ball passes, always the way the first ball turned it.</summary>
public sealed class ExtraMoneyPin : Component, IPin
{
    private const float FlipDegrees = 90f;

    public required Transform mesh;

    private Tween? rotateTween;
    private bool directionSet;
    private int rotateSign;

    public void OnBallInteract(Vector3 ballPos)
    {
        if (!directionSet)
            (rotateSign, directionSet) = (SignOfHit(ballPos), true);

        rotateTween?.Kill();
        rotateTween = mesh.TweenLocalRotation(new Vector3(0f, 0f, rotateSign * FlipDegrees), 0.1f)
            .WithEase(Ease.OutQuad).OnComplete(FlipBack);
    }

    private void FlipBack() => rotateTween = mesh.TweenLocalRotation(Vector3.Zero, 0.3f).WithEase(Ease.InQuad);

    private int SignOfHit(Vector3 ballPos)
    {
        var (position, up) = (Transform.Position, Transform.Up);
        var angle = Vectors.SignedAngle(position + up, position - ballPos, Transform.Forward);
        // A product of exactly zero counts as 1, so the sign is never 0 and the paddle turns.
        return angle * Vector3.Dot(up, -Vectors.Up) >= 0f ? 1 : -1;
    }
}
