/*
 * Collects components as they are enabled and calls one callback on those that are running,
 * started and on the wanted clock. Stopped members are only skipped during a pass and dropped
 * after it.
 */
using System.Reflection;

namespace Zumbralo.Engine.Scenes;

/// <summary>The running components that override one callback; the many that don't cost nothing.</summary>
internal sealed class CallList(string callbackName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> overriders = [];
    /// <summary>
    /// Mirrors members, so that a component switched off and on between two passes is not called
    /// twice.
    /// </summary>
    private readonly HashSet<Component> listed = [];
    private readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if (Overrides(component.GetType()) && listed.Add(component))
            members.Add(component);
    }

    /// <param name="timeline">Only the members that follow this clock, unless any will do.</param>
    public void CallAll(Timeline? timeline, bool anyTimeline = false)
    {
        var anyStopped = false;
        // Goes by index, because a callback may enable a component and so lengthen the list, which
        // would break a foreach.
        for (var i = 0; i < members.Count; i++)
        {
            if (!members[i].IsRunning)
                anyStopped = true;
            else if (members[i].IsStarted && (anyTimeline || members[i].SceneObject.Timeline == timeline))
                EngineLog.Guard(members[i], call);
        }

        if (anyStopped)
            members.RemoveAll(member => !member.IsRunning && listed.Remove(member));
    }

    private bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out var overrides))
            return overrides;

        // Yields the most derived version, whose declaring type is Component only if nothing
        // overrides it.
        var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overriders[type] = method!.DeclaringType != typeof(Component);
    }
}
