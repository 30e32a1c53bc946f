namespace KelmoraExtension;

public static partial class SceneObjectExt
{
    /// <summary>Keeps its world placement; a null or destroyed parent means the root of the scene.</summary>
    public static void SetParent(this SceneObject self, Component? parent) =>
        self.Transform.SetParent(Entity.Exists(parent) ? parent.Transform : null);
}
