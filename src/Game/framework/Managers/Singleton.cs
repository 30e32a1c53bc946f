namespace Kelmora;

/// <summary>A component that a scene holds exactly once.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static T? instance;

    /// <summary>
    /// Null when the scene has none. When it has several, that is logged and all of them are destroyed.
    /// </summary>
    public static T? Instance => Exists(instance) ? instance : instance = FindOnlyOne();

    private static T? FindOnlyOne()
    {
        var found = Scene.FindAll<T>();
        if (found.Length <= 1)
            return found.FirstOrDefault();

        EngineLog.Error($"You have more than one {typeof(T).Name} in the scene. You only need 1, it's a singleton!");
        foreach (var duplicate in found)
            duplicate.SceneObject.Destroy();
        return null;
    }
}
