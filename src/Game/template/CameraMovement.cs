namespace Kelmora;

/// <summary>Trails a target at a fixed offset, in step with the physics that moves it.</summary>
public sealed class CameraMovement : Singleton<CameraMovement>
{
    public Transform? target;
    public Vector3 offset;

    /// <summary>The share of the remaining way that is covered in each physics step.</summary>
    public float lerpTime = 0.1f;

    public bool followOnX;

    protected override void OnStart()
    {
        GameManager.Instance.GameWin += OnGameEnded;
        GameManager.Instance.GameFail += OnGameEnded;
    }

    protected override void OnPhysicsStep()
    {
        if (!Exists(target))
            return;

        var way = target.Position + offset - Transform.Position;
        Transform.Position += (followOnX ? way : way with { X = 0f }) * Scalars.Clamp01(lerpTime);
    }

    /// <summary>Where a game built on the template gives its camera a closing move.</summary>
    private static void OnGameEnded()
    {
    }
}
