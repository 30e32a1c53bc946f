namespace Kelmora;

/// <summary>What the list and array extensions over scene objects, transforms and components have in common.</summary>
internal static class SceneQueries
{
    public static List<T> ComponentsOn<T>(IEnumerable<SceneObject> objects) where T : class
    {
        var found = new List<T>();
        foreach (var owner in objects)
        {
            if (owner.Find<T>() is { } component and not Entity { IsAlive: false })
                found.Add(component);
        }

        return found;
    }

    public static List<T> ComponentsBeside<T>(IEnumerable<Component> components) where T : class =>
        ComponentsOn<T>(OwnersOf(components));

    public static bool IsWithinRadius(Transform subject, Transform origin, float radius, bool countHeight)
    {
        var offset = subject.Position - origin.Position;
        return (countHeight ? offset : offset.SetYNoRef(0)).Length() <= radius;
    }

    /// <summary>A test for the box around where the origin stands now. Its faces count as inside.</summary>
    public static Predicate<Component> InsideBox(Transform origin, Vector3 size)
    {
        var centre = origin.Position;
        return subject => Vector3.LessThanOrEqualAll((subject.Transform.Position - centre).Abs(), size / 2);
    }

    // Not the standard query, so that a null collection fails in the same way for components as for objects.
    private static IEnumerable<SceneObject> OwnersOf(IEnumerable<Component> components)
    {
        foreach (var component in components)
            yield return component.SceneObject;
    }
}
