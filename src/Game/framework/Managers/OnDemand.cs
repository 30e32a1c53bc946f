namespace Kelmora;

/// <summary>The rule shared by the components that a scene gets when they are first asked for.</summary>
public static class OnDemand
{
    /// <summary>
    /// The cached one while it lives; else one found in the scene; else a new one on an object named after it.
    /// </summary>
    /// <param name="wakeUp">Runs for a new one only, once it is cached, so it may ask for the instance itself.</param>
    public static T Get<T>(ref T? instance, Action<T>? wakeUp = null) where T : Component, new()
    {
        if (Entity.Exists(instance) || (instance = Scene.Find<T>()) is not null)
            return instance;

        var created = instance = new T();
        new SceneObject(typeof(T).Name) { created }.Spawn();
        wakeUp?.Invoke(created);
        return created;
    }
}
