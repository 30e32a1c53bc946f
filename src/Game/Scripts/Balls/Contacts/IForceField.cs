namespace GameProject;

public interface IForceField
{
    /// <param name="callback">Gets the direction and the magnitude of the push.</param>
    void OnInteractEnter(Action<Vector2, float> callback);
}
