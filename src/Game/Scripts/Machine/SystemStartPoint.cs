namespace GameProject;

/// <summary>The machine's entrance. Balls that wait before it are never taken for stuck.</summary>
public sealed class SystemStartPoint : Component, ISystemEntrance
{
    public void OnEnteredSystem(Action callback) => callback();
}
