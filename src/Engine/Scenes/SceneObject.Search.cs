namespace Zumbralo.Engine.Scenes;

// Searches take a component type or an interface. Those through children start with the object itself and go
// depth first; they pass over descendants that are switched off unless told otherwise.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    public T[] FindAll<T>() where T : class => [.. components.OfType<T>()];

    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).Select(member => member.Find<T>()).FirstOrDefault(match => match is not null);

    public T GetInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw Missing<T>("under");

    public T[] FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(member => member.components.OfType<T>())];

    /// <summary>The nearest one, starting with this object.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing<T>("above");

    /// <summary>This object and its descendants.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.Children.Count - 1; i >= 0; i--)
            {
                var child = next.Transform.Children[i].SceneObject;
                if (child.IsAlive && (includeInactive || child.IsActiveSelf))
                    pending.Push(child);
            }
        }
    }

    /// <summary>Calls every running component of a kind, each guarded by itself.</summary>
    internal void Notify<T>(Action<T> call) => Notify<T, Action<T>>(call, static (listener, tell) => tell(listener));

    /// <summary>The same with an argument, which spares the caller a closure.</summary>
    internal void Notify<T, TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T listener && components[i].IsRunning)
                EngineLog.Guard((call, listener, argument), static x => x.call(x.listener, x.argument));
        }
    }

    private InvalidOperationException Missing<T>(string where) => new($"No {typeof(T).Name} {where} '{Name}'.");
}
