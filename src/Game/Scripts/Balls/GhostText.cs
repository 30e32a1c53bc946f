using Kelmora;

namespace GameProject;

/// <summary>The money that floats up from a checkpoint.</summary>
public sealed class GhostText : Component, IPooledObject
{
    private const float StartScale = 0.8f;
    private const float PopSeconds = 0.2f;
    private const float Rise = 0.5f;

    public float flightTime = 0.5f;
    public float fadeDelay = 0.3f;

    private WorldText text = null!;
    private Transform? mainCam;
    private Color initialColor;
    private Vector3 origin;
    private float age;

    public void OnObjectInstantiate()
    {
        mainCam = Camera.Main?.Transform;
        text = SceneObject.GetInChildren<WorldText>();
        initialColor = text.Color;
    }

    public void OnObjectGetFromPool()
    {
    }

    public void OnObjectReturnToPool()
    {
    }

    /// <summary>It goes back to its pool by itself.</summary>
    public void Pop(Vector3 spawnPos, string message)
    {
        (text.Text, origin, age) = (message, spawnPos, 0f);
        Pose();
    }

    protected override void OnPhysicsStep()
    {
        mainCam ??= Camera.Main?.Transform;
        if (mainCam is not null)
            Transform.Forward = mainCam.Forward;
    }

    // Posed from its age instead of tweened: a busy machine pops dozens a second, and this allocates nothing.
    protected override void OnFrame()
    {
        age += Clock.DeltaTime;
        Pose();
        if (age >= flightTime)
            ActionManager.ReturnItemToPool?.Invoke(SceneObject, PoolType.GhostText);
    }

    private void Pose()
    {
        Transform.LocalScale = new Vector3(float.Lerp(StartScale, 1f, Progress(Ease.OutBack, 0f, PopSeconds)));
        Transform.Position = origin + Vectors.Up * Rise * Progress(Ease.OutQuad, 0f, flightTime);
        text.Color = initialColor.WithAlpha(initialColor.A * (1f - Progress(Ease.InQuad, fadeDelay, flightTime)));
    }

    private float Progress(Ease ease, float from, float to) => ease.Apply(Scalars.InverseLerp(from, to, age));
}
