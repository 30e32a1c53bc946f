using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace KelmoraExtension;

public static partial class ComponentExt
{
    public static bool HasBeenDestroyed([NotNullWhen(false)] this Component? self) => !Entity.Exists(self);

    public static T GetOrAddComponent<T>(this Component self) where T : Component, new() =>
        self.SceneObject.GetOrAddComponent<T>();

    /// <remarks>
    /// As an extension it would make every call of its twin in <see cref="SceneObjectExt"/> ambiguous.
    /// </remarks>
    public static T GetOrAddComponent<T>(SceneObject self) where T : Component, new() => self.GetOrAddComponent<T>();

    public static T AddComponent<T>(this Component self) where T : Component, new() => self.SceneObject.Add(new T());

    public static bool HasComponent<T>(this Component self) where T : class => self.SceneObject.HasComponent<T>();

    public static void RemoveComponent<T>(this Component self) where T : class => self.SceneObject.RemoveComponent<T>();

    public static void RemoveComponents<T>(this Component self) where T : class =>
        self.SceneObject.RemoveComponents<T>();

    public static void RemoveComponentImmediate<T>(this Component self) where T : class =>
        self.SceneObject.RemoveComponentImmediate<T>();

    public static void RemoveComponentsImmediate<T>(this Component self) where T : class
    {
        foreach (var component in self.SceneObject.GetComponentInterfaces<T>().Cast<Component>())
            component.DestroyComponentNow();
    }

    /// <summary>Sets the first collider of the object, which need not be the given one.</summary>
    public static void IsTrigger(this Collider3D aParent, bool isTrigger) =>
        aParent.SceneObject.GetComponentInterface<Collider3D>()!.IsTrigger = isTrigger;

    public static void IsTriggerAll(this Transform aParent, bool isTrigger, bool includeInactive) => aParent.SceneObject
        .GetComponentInterfacesInChildren<Collider3D>(includeInactive).SetAllCollidersTrigger(isTrigger);

    /// <summary>
    /// Copies the public fields and writable properties to the destination's component of exactly that type. One that
    /// has to be added needs a constructor without parameters, and wakes with the values in place.
    /// </summary>
    public static T CopyComponent<T>(this T component, SceneObject destination) where T : Component
    {
        var type = component.GetType();
        var existing = destination.GetComponentInterfaces<T>().FirstOrDefault(other => other.GetType() == type);
        var copy = existing ?? (T)Activator.CreateInstance(type)!;
        CopyPublicState(component, copy);
        return existing ?? destination.Add(copy);
    }

    /// <summary>Searches the whole hierarchy that the object is in, from its root.</summary>
    public static T[] GetAllComponents<T>(this SceneObject self) where T : class =>
        self.GetRoot().GetComponentInterfacesInChildren<T>();

    /// <inheritdoc cref="GetAllComponents"/>
    public static T? GetFirstComponent<T>(this SceneObject self) where T : class =>
        self.GetRoot().GetComponentInterfaceInChildren<T>();

    private static void CopyPublicState(Component from, Component to)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in from.GetType().GetFields(Public))
            field.SetValue(to, field.GetValue(from));
        foreach (var property in from.GetType().GetProperties(Public))
        {
            if (property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
                && property.GetIndexParameters() is [])
            {
                property.SetValue(to, property.GetValue(from));
            }
        }
    }
}
