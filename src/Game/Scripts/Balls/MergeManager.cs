using Kelmora;

namespace GameProject;

/// <summary>Whirls the balls of a merge into one. Any number of merges may be under way at once.</summary>
public sealed class MergeManager : Singleton<MergeManager>
{
    private const float Radius = 2f;
    private const float GatherSeconds = 0.5f;

    // All by the physics step.
    private const float FirstSpin = 1f;
    private const float FinalSpin = 30f;
    private const float SpinGain = 0.4f;
    private const float Approach = 0.03f;

    public required Transform mergePoint;

    /// <param name="balls">The first becomes the merged ball; the others go back to their pool.</param>
    /// <param name="spawnPos">Where the merged ball flies afterwards.</param>
    public void AnimateMerge(List<BallController> balls, Vector3 spawnPos)
    {
        var whirl = new SceneObject(mergePoint.SceneObject.Name).Spawn(Transform);
        whirl.Transform.Position = mergePoint.Position;
        for (var i = 0; i < balls.Count; i++)
        {
            var seat = whirl.Add(new SceneObject($"rp{i}", Vectors.Polar(90f + 360f / balls.Count * i, Radius)));
            balls[i].Transform.SetParent(seat.Transform);
            balls[i].Transform.TweenLocalPosition(Vector3.Zero, GatherSeconds).WithEase(Ease.Linear).OnPhysicsClock();
        }

        StartRoutine(Spin(whirl, [.. whirl.Transform.Children], balls, spawnPos));
    }

    private static IEnumerator<Wait> Spin(
        SceneObject whirl, Transform[] seats, List<BallController> balls, Vector3 spawnPos)
    {
        for (var spin = FirstSpin; spin < FinalSpin;)
        {
            spin = Math.Min(spin + SpinGain, FinalSpin);
            foreach (var seat in seats)
                seat.LocalPosition = Vectors.MoveTowards(seat.LocalPosition, Vector3.Zero, Approach);
            whirl.Transform.Rotate(Vectors.Forward, spin);
            yield return Wait.PhysicsStep;
        }

        balls[0].DeployFromSpawnPos(spawnPos);
        foreach (var ball in balls.Skip(1))
            ball.ReturnToPool();
        whirl.Destroy();
    }
}
