namespace Kelmora;

/// <summary>A hand's animator names its clips after these.</summary>
public enum HandAnim
{
    Click,
    Drag,
    Hold,
    Pinch,
    Release,
    Scroll,
    TapTap,
}
