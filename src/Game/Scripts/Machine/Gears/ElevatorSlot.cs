using Kelmora;

namespace GameProject;

public sealed class ElevatorSlot : Component
{
    private const float TurnPull = 0.6f;

    private Vector3 lastPos;
    private Tween? rotateTween;

    /// <summary>Goes round the closed path without end.</summary>
    /// <param name="time">Seconds for one loop at the resting speed.</param>
    public void StartToMove(Vector3[] path, float time)
    {
        lastPos = Transform.Position;
        rotateTween?.Kill();
        rotateTween = Transform.TweenPath(path, time, PathKind.CatmullRom)
            .WithEase(Ease.Linear).WithLoops(Tween.Forever).OnPhysicsClock().OnUpdate(FaceTravel);
        rotateTween.TimeScale = MotorSpeed.AgainstClockOf(this, ActionManager.SpeedMultiplier?.Invoke() ?? 1f);
    }

    public void ControlTween(bool stop)
    {
        if (stop)
            rotateTween?.Pause();
        else
            rotateTween?.Play();
    }

    protected override void OnStart() => ActionManager.OnSpeedChanged += OnSpeedChanged;

    private void OnSpeedChanged(float speedMult, Vector2 borders) =>
        rotateTween?.TimeScale = MotorSpeed.AgainstClockOf(this, speedMult);

    private void FaceTravel()
    {
        var position = Transform.Position;
        Transform.Right = Vector3.Lerp(Transform.Right, (position - lastPos).Normalized(), TurnPull);
        lastPos = position;
    }
}
