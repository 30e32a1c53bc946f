using Kelmora;

namespace KelmoraExtension;

public static partial class SceneObjectExt
{
    public static bool HasParent(this SceneObject self) => self.Transform.Parent is not null;

    public static Transform? GetParent(this SceneObject self) => self.Transform.Parent;

    public static bool HasChild(this SceneObject self) => self.Transform.Children.Count > 0;

    public static Transform GetChild(this SceneObject self, int index) => self.Transform.Children[index];

    public static Transform GetFirstChild(this SceneObject self) => self.GetChild(0);

    public static Transform GetLastChild(this SceneObject self) => self.Transform.Children[^1];

    public static SceneObject GetRoot(this SceneObject self) => self.Transform.Root.SceneObject;

    /// <summary>Nearest first.</summary>
    public static SceneObject[] GetAllParent(this SceneObject self) =>
        self.GetParent()?.SceneObject is { } parent ? [parent, .. parent.GetAllParent()] : [];

    public static string GetRootPath(this SceneObject self) =>
        self.GetParent() is { } parent ? $"{parent.SceneObject.GetRootPath()}/{self.Name}" : self.Name;

    /// <summary>Descendants at any depth, unlike <see cref="ComponentExt.GetChildren"/>.</summary>
    public static SceneObject[] GetChildren(this SceneObject self, bool includeInactive = false) =>
        [.. self.Subtree(includeInactive).Skip(1)];

    /// <summary>Depth first, and beginning with the object itself.</summary>
    public static SceneObject? FindDeep(this SceneObject self, string name, bool includeInactive = false) =>
        self.Subtree(includeInactive).FirstOrDefault(member => member.Name == name);

    public static void SetActiveChildren(this SceneObject self, bool isActive) =>
        self.Transform.SetActiveChildren(isActive);

    public static void AddChild(this SceneObject aParent, SceneObject child) => child.SetParent(aParent);

    /// <inheritdoc cref="SetParent(SceneObject, Component?)"/>
    public static void SetParent(this SceneObject self, SceneObject? parent) => self.SetParent(parent?.Transform);

    public static void SetParent(this SceneObject self, Component? parent, bool worldPositionStays) =>
        self.Transform.SetParent(Entity.Exists(parent) ? parent.Transform : null, worldPositionStays);

    public static void SetParent(this SceneObject self, SceneObject? parent, bool worldPositionStays) =>
        self.SetParent(parent?.Transform, worldPositionStays);

    /// <inheritdoc cref="SafeSetParent(SceneObject, SceneObject)"/>
    public static void SafeSetParent(this SceneObject self, Component parent) => self.SafeSetParent(parent.SceneObject);

    /// <summary>The object keeps its local placement and takes the parent's layer; its children keep theirs.</summary>
    public static void SafeSetParent(this SceneObject self, SceneObject parent)
    {
        // A rectangle would otherwise keep its distance from its anchors, which move with the parent.
        var localPosition = self.GetLocalPosition();
        parent.Add(self);
        self.SetLocalPosition(localPosition);
        self.Layer = parent.Layer;
    }

    /// <inheritdoc cref="TransformExt.CenterOnChildren"/>
    public static void CenterOnChildren(this SceneObject aParent) => aParent.Transform.CenterOnChildren();

    /// <summary>At once, not when the frame ends.</summary>
    public static void DestroyAllChild(this Transform transform) =>
        transform.GetChildren().ForEach(child => child.DestroyNow());

    /// <summary>World positions, read as the sequence is walked.</summary>
    public static IEnumerable<Vector3> ToVector3(this IEnumerable<SceneObject> gos) =>
        gos.Required().Select(GetPosition);

    /// <inheritdoc cref="TransformExt.Reset"/>
    public static void Reset(this SceneObject self) => self.Transform.Reset();
}
