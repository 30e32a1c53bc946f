/*
 * Passes a click from UiPointer to its listeners; Clear spares the constructor's one.
 */
namespace Zumbralo.Engine.UI;

public sealed class Button : Control, IClickHandler
{
    public Button()
    {
    }

    public Button(Action onClick) => Clicked = new UiEvent(onClick);

    public UiEvent Clicked { get; } = new();

    void IClickHandler.OnClick() => Clicked.Invoke();
}
