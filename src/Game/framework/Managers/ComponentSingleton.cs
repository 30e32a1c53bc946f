namespace Kelmora;

/// <summary>A component that is made on first use and goes with its scene.</summary>
public abstract class ComponentSingleton<T> : Component where T : Component, new()
{
    private static T? instance;

    public static T Instance => OnDemand.Get(ref instance);
}
