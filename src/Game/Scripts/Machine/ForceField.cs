namespace GameProject;

/// <summary>Pushes the balls inside it along its own x axis.</summary>
public sealed class ForceField : Component, IForceField
{
    public float magnitude = 4f;

    public void OnInteractEnter(Action<Vector2, float> callback) => callback(Transform.Right.XY(), magnitude);
}
