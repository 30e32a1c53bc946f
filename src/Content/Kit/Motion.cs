namespace Zumbralo.Content.Kit;

/// <summary>Idle motions that keep a screen alive. They run in real time, so also over a paused game.</summary>
public static class Motion
{
    /// <summary>Turns it clockwise without end.</summary>
    public static SceneObject Spinning(this SceneObject target, float secondsPerTurn) =>
        target.Looping(secondsPerTurn, phase => Turn(target, -360f * phase));

    public static SceneObject Pulsing(this SceneObject target, float amount = 0.05f, float seconds = 1.2f) =>
        target.Looping(seconds, phase => target.Transform.LocalScale = new Vector3(1f + amount * Wave(phase)));

    public static SceneObject Rocking(this SceneObject target, float degrees = 4f, float seconds = 2.4f) =>
        target.Looping(seconds, phase => Turn(target, degrees * Wave(phase)));

    /// <param name="pose">Gets the phase of the loop, from 0 to 1.</param>
    public static SceneObject Looping(this SceneObject target, float seconds, Action<float> pose)
    {
        var clip = new AnimationClip("Idle", seconds, time => pose(time / seconds)) { Loops = true };
        return target.With(new Animator(clip) { UsesRealTime = true });
    }

    private static float Wave(float phase) => float.SinPi(2f * phase);

    private static void Turn(SceneObject target, float degrees) =>
        target.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
}
