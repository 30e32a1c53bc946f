namespace Zumbralo.Engine.UI;

/// <summary>Listeners, called in the order in which they were added.</summary>
public sealed class UiEvent
{
    private Action? listeners;

    public UiEvent()
    {
    }

    public UiEvent(Action listener) => Add(listener);

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}
