namespace GameProject;

/// <summary>The hand's animator has a clip named after each.</summary>
public enum HandAnimationType
{
    HandClick,
    HandDrag,
    HandRelease,
    HandScroll,
}
