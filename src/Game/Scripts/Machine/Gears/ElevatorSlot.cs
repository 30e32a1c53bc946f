using Kelmora;

namespace GameProject;

public sealed class ElevatorSlot : Component
{
    private const float TurnPull = 0.6f;

    private Vector3 lastPos;
    private Tween? rotateTween;

    /// <summary>Goes round the closed path without end.</summary>
    /// <param name="time">
    /// Seconds for one loop on the machines' clock, which the speed multiplier drives; so it hurries with the rest.
    /// </param>
    public void StartToMove(Vector3[] path, float time)
    {
        lastPos = Transform.Position;
        rotateTween?.Kill();
        rotateTween = Transform.TweenPath(path, time, PathKind.CatmullRom)
            .WithEase(Ease.Linear).WithLoops(Tween.Forever).OnPhysicsClock().OnUpdate(FaceTravel);
    }

    public void ControlTween(bool stop)
    {
        if (stop)
            rotateTween?.Pause();
        else
            rotateTween?.Play();
    }

    private void FaceTravel()
    {
        var position = Transform.Position;
        Transform.Right = Vector3.Lerp(Transform.Right, (position - lastPos).Normalized(), TurnPull);
        lastPos = position;
    }
}
