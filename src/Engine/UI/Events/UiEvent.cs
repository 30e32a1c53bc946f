namespace Zumbralo.Engine.UI;

/// <summary>Listeners, called in the order in which they were added.</summary>
public sealed class UiEvent
{
    private readonly Action? authored;
    private Action? listeners;

    public UiEvent()
    {
    }

    /// <param name="listener">Part of the scene, so that <see cref="Clear"/> leaves it.</param>
    public UiEvent(Action listener) => listeners = authored = listener;

    public void Add(Action listener) => listeners += listener;

    public void Clear() => listeners = authored;

    public void Invoke() => listeners?.Invoke();
}
