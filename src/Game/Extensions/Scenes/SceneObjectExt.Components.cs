/*
 * Finds, adds and removes components, either on one object or over the objects below it. Lookups
 * come down to Living, which filters one object's component list; the forms for children run it
 * over each object that Subtree or GetChildren yields. The plural lookups return arrays, so their
 * results stay fixed while a caller destroys what they hold. Removal goes through the same lookups
 * and does nothing when they find nothing.
 */
namespace KelmoraExtension;

// A component that has been destroyed counts as absent, although its object lists it until the frame ends.
public static partial class SceneObjectExt
{
    /// <summary>
    /// A component of a derived type satisfies the request, so the result can be more specific than
    /// the type asked for.
    /// </summary>
    public static Component GetOrAddComponent(this SceneObject self, Type type) =>
        self.Living<Component>().FirstOrDefault(type.IsInstanceOfType) ?? self.AddNew(type);

    public static T GetOrAddComponent<T>(this SceneObject self) where T : Component, new() =>
        self.GetComponentInterface<T>() ?? self.Add(new T());

    public static bool HasComponent<T>(this SceneObject self) where T : class => self.Living<T>().Any();

    public static void RemoveComponent<T>(this SceneObject self) where T : class =>
        (self.GetComponentInterface<T>() as Component)?.DestroyComponent();

    public static void RemoveComponentImmediate<T>(this SceneObject self) where T : class =>
        (self.GetComponentInterface<T>() as Component)?.DestroyComponentNow();

    public static void RemoveComponents<T>(this SceneObject self) where T : class
    {
        // The array is filled before the first component is destroyed, so the loop does not depend
        // on the list it changes.
        foreach (var component in self.GetComponentInterfaces<T>().Cast<Component>())
            component.DestroyComponent();
    }

    public static T[] GetComponentsInChildrenWithoutSelf<T>(this SceneObject self) where T : class =>
        self.GetComponentsInChildrenWithoutSelf<T>(includeInactive: false);

    /// <summary>
    /// GetChildren has already left out the object itself, so its own components never appear here.
    /// </summary>
    public static T[] GetComponentsInChildrenWithoutSelf<T>(this SceneObject self, bool includeInactive)
        where T : class => [.. self.GetChildren(includeInactive).SelectMany(Living<T>)];

    public static T? GetComponentInChildrenWithoutSelf<T>(this SceneObject self) where T : class =>
        self.GetComponentsInChildrenWithoutSelf<T>().FirstOrDefault();

    public static T? GetComponentInterface<T>(this SceneObject self) where T : class =>
        self.Living<T>().FirstOrDefault();

    public static T[] GetComponentInterfaces<T>(this SceneObject self) where T : class => [.. self.Living<T>()];

    public static T? GetComponentInterfaceInChildren<T>(this SceneObject self) where T : class =>
        self.GetComponentInterfaceInChildren<T>(includeInactive: false);

    /// <summary>
    /// The object itself comes first in the subtree, and the search stops at the first match.
    /// </summary>
    public static T? GetComponentInterfaceInChildren<T>(this SceneObject self, bool includeInactive) where T : class =>
        self.Subtree(includeInactive).SelectMany(Living<T>).FirstOrDefault();

    public static T[] GetComponentInterfacesInChildren<T>(this SceneObject self) where T : class =>
        self.GetComponentInterfacesInChildren<T>(includeInactive: false);

    public static T[] GetComponentInterfacesInChildren<T>(this SceneObject self, bool includeInactive)
        where T : class => [.. self.Subtree(includeInactive).SelectMany(Living<T>)];

    /// <summary>
    /// The type needs a public constructor without parameters and must derive from Component, or
    /// this throws before anything is added.
    /// </summary>
    private static Component AddNew(this SceneObject self, Type type) =>
        self.Add((Component)Activator.CreateInstance(type)!);

    /// <summary>
    /// Evaluated lazily: each walk reads the components anew, so results that must outlast a change
    /// are copied to an array.
    /// </summary>
    private static IEnumerable<T> Living<T>(this SceneObject self) => self.Components.Where(Entity.Exists).OfType<T>();
}
