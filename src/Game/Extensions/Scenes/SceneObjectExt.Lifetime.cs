using System.Diagnostics.CodeAnalysis;

namespace KelmoraExtension;

public static partial class SceneObjectExt
{
    public static void SetActiveIfNotNull(this SceneObject? self, bool isActive)
    {
        if (Entity.Exists(self))
            self.SetActive(isActive);
    }

    /// <summary>Goes by the opposite state, so that its components hear of it even when nothing changes.</summary>
    public static void ToggleActive(this SceneObject self, bool isActive)
    {
        self.SetActive(!isActive);
        self.SetActive(isActive);
    }

    public static void EnableObjs(this SceneObject[] objs, bool doEnable)
    {
        foreach (var sceneObject in objs)
            sceneObject.SetActive(doEnable);
    }

    public static bool IsNullOrInactive([NotNullWhen(false)] this SceneObject? self) => !self.IsNotNullOrInactive();

    public static bool IsNotNullOrInactive([NotNullWhen(true)] this SceneObject? self) => self is { IsActive: true };

    public static void PersistAcrossScenes(this SceneObject self) => self.KeepAcrossScenes();

    /// <summary>At once, not when the frame ends.</summary>
    public static void DestroyObject(this SceneObject self) => self.DestroyNow();

    /// <summary>
    /// Whether it lists a component that is gone, as it does for the rest of a frame after a removal.
    /// </summary>
    public static bool HasMissingScript(this SceneObject self) => !self.Components.All(Entity.Exists);

    /// <param name="includeChild">Also every active descendant.</param>
    /// <exception cref="ArgumentOutOfRangeException">No layer has that name.</exception>
    public static void SetLayer(this SceneObject self, string layerName, bool includeChild = false)
    {
        foreach (var member in includeChild ? self.Subtree() : [self])
            member.Layer = Layers.IndexOf(layerName);
    }

    /// <summary>Inactive descendants too.</summary>
    public static void SetLayerRecursively(this SceneObject self, int layer) => self.OnLayer(layer);

    /// <inheritdoc cref="SetLayerRecursively(SceneObject, int)"/>
    public static void SetLayerRecursively(this SceneObject self, string layerName) =>
        self.OnLayer(Layers.IndexOf(layerName));
}
