namespace GameProject;

/// <summary>Turns the rings inside it until their top points along its own.</summary>
public sealed class RotationFixer : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public void OnTriggerEntered(Collider2D other) =>
        other.SceneObject.Find<ITorus>()?.OnRotationSetterInteractEnter(Transform.Up);

    public void OnTriggerExited(Collider2D other) => other.SceneObject.Find<ITorus>()?.OnRotationSetterInteractExit();
}
