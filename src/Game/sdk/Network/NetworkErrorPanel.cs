namespace Kelmora;

/// <summary>Stops the game while the connection is lost.</summary>
public sealed class NetworkErrorPanel : ConnectionPanel
{
    private const float PopSeconds = 0.4f;

    private Vector3 panelDefaultScale;

    public override void ControlPanel(bool active)
    {
        base.ControlPanel(active);
        Tweens.Kill(panelGO);

        // Not through the time scale: pauses may begin and end behind the panel, and must stand when it closes.
        Clock.IsSuspended = active;
        if (active)
            panelGO.PopIn(panelDefaultScale, PopSeconds);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        panelDefaultScale = panelGO.Transform.LocalScale;
        ActionManager.OnInternetConnectionFailed += () => ControlPanel(true);
    }

    protected override void OnDestroyed() => Clock.IsSuspended = false;

    protected override void OnReconnected() => ActionManager.OnInternetConnectionSuccess?.Invoke();

    protected override void ShowToast(string message) => ActionManager.ShowToastMessage?.Invoke(message);
}
