namespace GameProject;

public interface ITorus
{
    /// <param name="rotation">The direction in which the ring's top should point.</param>
    void OnRotationSetterInteractEnter(Vector3 rotation);

    void OnRotationSetterInteractExit();
}
