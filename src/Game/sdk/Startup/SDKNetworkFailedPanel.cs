/*
 * Opens when the start-up reports no connection and, on reconnecting, raises the success event
 * that lets KelmoraCore go on; it subscribes on creation, ahead of that report.
 */
namespace Kelmora;

/// <summary>Holds the start-up until there is a connection.</summary>
public sealed class SDKNetworkFailedPanel : ConnectionPanel
{
    protected override void OnCreated()
    {
        base.OnCreated();
        SDKActions.OnSDKNetworkConnectionFailed += OnSDKNetworkConnectionFailed;
    }

    protected override void OnReconnected() => SDKActions.OnSDKNetworkConnectionSuccess?.Invoke();

    protected override void ShowToast(string message) => SDKActions.SDKToastMessage?.Invoke(message);

    private void OnSDKNetworkConnectionFailed() => ControlPanel(true);
}
