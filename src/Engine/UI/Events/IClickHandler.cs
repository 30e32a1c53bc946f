namespace Zumbralo.Engine.UI;

/// <summary>Hears a press that began and ended on its object.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick();
}
