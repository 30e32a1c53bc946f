namespace Zumbralo.Engine.UI;

/// <summary>Hears the end of a press that began on its object, wherever it ends.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp();
}
