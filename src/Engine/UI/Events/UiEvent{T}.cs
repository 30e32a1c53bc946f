namespace Zumbralo.Engine.UI;

/// <summary>Listeners to a value, called in the order in which they were added.</summary>
public sealed class UiEvent<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Invoke(T value) => listeners?.Invoke(value);
}
