namespace Zumbralo.Engine.Scenes;

/// <summary>A recipe for an object, or for a whole scene.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A fresh object in the scene, with its authored local placement.</summary>
    public SceneObject Spawn(Transform? parent = null) => build().Spawn(parent);

    /// <summary>A fresh object that already stands at a world position when it wakes.</summary>
    public SceneObject Spawn(Vector3 position, Transform? parent = null)
    {
        var sceneObject = build();
        sceneObject.Transform.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        return sceneObject.Spawn(parent);
    }
}
