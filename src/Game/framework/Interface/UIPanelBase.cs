namespace Kelmora;

/// <summary>A panel that pops in, also over a paused game.</summary>
public class UIPanelBase : Component
{
    private const float PopInTime = 0.3f;

    public SceneObject? dimeBG;
    public required SceneObject panelGO;

    protected Vector3 defaultPanelScale;

    /// <param name="onComplete">Called after the pop-in, or at once when hiding.</param>
    public virtual void ActivatePanel(bool active, Action? onComplete = null)
    {
        dimeBG?.SetActive(active);
        panelGO.SetActive(active);
        Tweens.Kill(panelGO);
        if (active)
            panelGO.PopIn(defaultPanelScale, PopInTime).OnComplete(onComplete);
        else
            onComplete?.Invoke();
    }

    protected override void OnCreated()
    {
        panelGO.Find<ObjectSizeSetter>()?.SetSize();
        defaultPanelScale = panelGO.Transform.LocalScale;
    }
}
