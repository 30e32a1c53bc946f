namespace Kelmora;

/// <summary>A line that rises and goes, in real time. A new one replaces the one that shows.</summary>
public sealed class ToastMessage : Component
{
    private const float Rise = 200f;
    private const float RiseTime = 0.5f;
    private const float HoldTime = 0.5f;

    public required Label toastMessageText;
    public required SceneObject toastMessageGO;

    private Routine? toastRoutine;
    private Vector3 defaultToastPos;

    public void Message(string text)
    {
        Tweens.Kill(toastMessageGO);
        toastRoutine?.Stop();
        toastMessageText.Text = text;
        toastMessageGO.RectTransform.AnchoredPosition = defaultToastPos;
        toastMessageGO.SetActive(true);
        toastMessageGO.RectTransform.TweenAnchoredY(defaultToastPos.Y + Rise, RiseTime)
            .WithEase(Ease.Linear).InRealTime().WithId(toastMessageGO)
            .OnComplete(() => toastRoutine = StartRoutine(HideSoon()));
    }

    protected override void OnCreated()
    {
        defaultToastPos = toastMessageGO.RectTransform.AnchoredPosition;
        ActionManager.ShowToastMessage += Message;
    }

    private IEnumerator<Wait> HideSoon()
    {
        yield return Wait.RealSeconds(HoldTime);
        toastMessageGO.SetActive(false);
    }
}
