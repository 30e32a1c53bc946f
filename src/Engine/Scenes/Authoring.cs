namespace Zumbralo.Engine.Scenes;

/// <summary>Words for writing a scene as one outline.</summary>
public static class Authoring
{
    /// <summary>Names a part in the middle of an outline, so that a later line can refer to it.</summary>
    public static T As<T>(this T part, out T name) where T : Entity => name = part;

    public static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    public static SceneObject With(this SceneObject sceneObject, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            sceneObject.Add(component);
        return sceneObject;
    }

    public static SceneObject With(this SceneObject sceneObject, params IEnumerable<SceneObject> children)
    {
        sceneObject.Add(children);
        return sceneObject;
    }

    /// <param name="degrees">Counter-clockwise.</param>
    public static SceneObject Turned(this SceneObject sceneObject, float degrees)
    {
        sceneObject.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return sceneObject;
    }

    public static SceneObject Scaled(this SceneObject sceneObject, float scale)
    {
        sceneObject.Transform.LocalScale = new Vector3(scale);
        return sceneObject;
    }

    /// <summary>Puts the object and all that it holds so far on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject sceneObject, int layer)
    {
        foreach (var member in sceneObject.Subtree(includeInactive: true))
            member.Layer = layer;
        return sceneObject;
    }
}
