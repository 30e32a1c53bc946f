namespace Zumbralo.Engine.UI;

/// <summary>A component that can make its object's rectangle stop the pointer.</summary>
internal interface IRaycastTarget
{
    bool IsRaycastTarget { get; }
}
