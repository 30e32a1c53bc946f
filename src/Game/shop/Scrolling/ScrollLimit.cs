namespace Kelmora;

/// <summary>Keeps the scroll view on its object within a range, where 1 is the top and 0 the bottom.</summary>
public sealed class ScrollLimit : Component
{
    public required float scrollMinThreshold;
    public required float scrollMaxThreshold;

    private ScrollView m_ScrollRect = null!;

    protected override void OnStart()
    {
        m_ScrollRect = SceneObject.Get<ScrollView>();
        m_ScrollRect.ValueChanged.Add(
            value => m_ScrollRect.Scrollbar.Value = Math.Clamp(value, scrollMinThreshold, scrollMaxThreshold));
    }
}
