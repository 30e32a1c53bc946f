namespace Zumbralo.Engine.Hosting;

/// <summary>A component that hears when the window gains or loses the player's attention.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool hasFocus);
}
