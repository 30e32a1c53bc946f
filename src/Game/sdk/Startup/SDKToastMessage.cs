namespace Kelmora;

/// <summary>The toast of the start-up scene, which stands still.</summary>
public sealed class SDKToastMessage : ToastBase
{
    public void Message(string toastInfo)
    {
        Show(toastInfo);
        HideSoon();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SDKActions.SDKToastMessage = Message;
    }
}
