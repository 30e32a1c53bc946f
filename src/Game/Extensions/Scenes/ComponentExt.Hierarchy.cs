/*
 * Lists, switches and reparents the objects below a transform. GetAllChildren and
 * GetComponentsInChildrenWithoutSelf leave the search to the scene object, while GetChildren and
 * GetChildrenTransforms read the direct children. AddChild does the parenting for
 * SetParentAndResetTransform.
 */
namespace KelmoraExtension;

public static partial class ComponentExt
{
    /// <param name="returnAsList">Has no effect.</param>
    public static SceneObject[] GetAllChildren(
        this Transform self, bool includeInactive = false, bool returnAsList = true) =>
        self.SceneObject.GetChildren(includeInactive);

    /// <summary>
    /// Takes in descendants of any depth, as GetAllChildren does, not just direct children.
    /// </summary>
    public static List<Transform> GetAllChildrenTransforms(this Transform self, bool includeInactive = false) =>
        [.. self.GetAllChildren(includeInactive).Select(descendant => descendant.Transform)];

    /// <summary>Direct children only, unlike <see cref="SceneObjectExt.GetChildren"/>.</summary>
    public static List<SceneObject> GetChildren(this Transform self) =>
        [.. self.Children.Select(child => child.SceneObject)];

    /// <summary>
    /// The list is a copy, so children can be reparented while it is being walked.
    /// </summary>
    public static List<Transform> GetChildrenTransforms(this Transform self) => [.. self.Children];

    public static T[] GetComponentsInChildrenWithoutSelf<T>(this Transform self, bool includeInActive = true)
        where T : class => self.SceneObject.GetComponentsInChildrenWithoutSelf<T>(includeInActive);

    /// <summary>
    /// The range ends at the child count, so no child is left over to get the opposite state.
    /// </summary>
    public static void SetActiveChildren(this Transform self, bool isActive) =>
        self.SetActiveChildren(0, self.Children.Count, isActive);

    /// <summary>
    /// Children before <paramref name="from"/> are left alone; those from <paramref name="to"/> on get the opposite.
    /// </summary>
    public static void SetActiveChildren(this Transform aParent, int from, int to, bool isActive)
    {
        var children = aParent.GetChildren();
        // With five children, from 1, to 3 and isActive true, child 0 is untouched, 1 and 2 are
        // switched on, and 3 and 4 off.
        for (var i = from; i < Math.Max(to, children.Count); i++)
            children[i].SetActive(i < to ? isActive : !isActive);
    }

    /// <summary>The child keeps its world placement.</summary>
    public static void AddChild(this Component aParent, Component child) =>
        child.Transform.SetParent(aParent.Transform);

    public static void SetParentAndResetTransform(this Component myTransform, Component parent)
    {
        // Parenting comes first because keeping the world placement rewrites the local one, which
        // would undo an earlier reset.
        parent.AddChild(myTransform);
        myTransform.Transform.Reset();
    }

    /// <summary>False for an object without a parent.</summary>
    public static bool IsLastChild(this Component aParent) =>
        aParent.Transform.Parent?.GetLastChild() == aParent.Transform;
}
