namespace GameProject;

/// <summary>Jolts a heap of balls now and then, so that it cannot jam.</summary>
public sealed class PoolVibrator : Component
{
    public required SceneObject forceField;
    public float vibrationWait = 3f;
    public float openWait = 0.1f;

    protected override void OnStart() => StartRoutine(Pulse());

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            forceField.SetActive(false);
            yield return Wait.Seconds(vibrationWait);
            forceField.SetActive(true);
            yield return Wait.Seconds(openWait);
        }
    }
}
