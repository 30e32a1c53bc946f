/*
 * Turns a click on the retry button into a connectivity probe and handles its answer. The button
 * is off while the probe is out, so clicks cannot start a second one. On failure the panel stays
 * open and the subclass shows a toast; on success it closes before OnReconnected runs.
 */
namespace Kelmora;

/// <summary>A panel that reports a missing connection, and that only a successful retry closes.</summary>
public abstract class ConnectionPanel : Component
{
    public required SceneObject dimeBG;
    public required SceneObject panelGO;
    public required Button retryConnectionButton;

    public virtual void ControlPanel(bool active)
    {
        dimeBG.SetActive(active);
        panelGO.SetActive(active);
    }

    protected override void OnCreated() => retryConnectionButton.Clicked.Add(OnRetryConnectionButtonClick);

    protected abstract void OnReconnected();

    protected abstract void ShowToast(string message);

    private void OnRetryConnectionButtonClick()
    {
        retryConnectionButton.IsInteractable = false;
        KelmoraNetworkConnection.CheckInternetConnection(OnRetryAnswered);
    }

    private void OnRetryAnswered(bool isOnline)
    {
        // The answer can arrive after the component has been destroyed, when its button must no
        // longer be touched.
        if (!IsAlive)
            return;

        retryConnectionButton.IsInteractable = true;
        if (!isOnline)
        {
            ShowToast(KelmUtil.INTERNET_CONNECTION_FAILED);
            return;
        }

        ControlPanel(false);
        OnReconnected();
    }
}
