namespace Kelmora;

/// <summary>The toast of the start-up scene.</summary>
public sealed class SDKToastMessage : Component
{
    private const float ShowSeconds = 0.5f;

    public required Label toastMessageText;
    public required SceneObject toastMessageGO;

    private Routine? toastRoutine;
    private Vector3 defaultToastPos;

    public void Message(string toastInfo)
    {
        toastRoutine?.Stop();
        toastMessageText.Text = toastInfo;
        toastMessageGO.RectTransform.AnchoredPosition = defaultToastPos;
        toastMessageGO.SetActive(true);
        toastRoutine = StartRoutine(HideLater());
    }

    protected override void OnCreated()
    {
        defaultToastPos = toastMessageGO.RectTransform.AnchoredPosition;
        SDKActions.SDKToastMessage = Message;
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(ShowSeconds);
        toastMessageGO.SetActive(false);
    }
}
