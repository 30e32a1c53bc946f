namespace Kelmora;

/// <summary>A line of text that shows for a moment of real time. A new one replaces the one that shows.</summary>
public abstract class ToastBase : Component
{
    private const float HoldTime = 0.5f;

    public required Label toastMessageText;
    public required SceneObject toastMessageGO;

    private Routine? toastRoutine;
    private Vector3 defaultToastPos;

    /// <summary>The text on screen, or null while the toast is hidden.</summary>
    public string? Showing => toastMessageGO.IsActive ? toastMessageText.Text : null;

    protected override void OnCreated() => defaultToastPos = toastMessageGO.RectTransform.AnchoredPosition;

    /// <summary>In its first place, and until <see cref="HideSoon"/> is called.</summary>
    protected void Show(string text)
    {
        toastRoutine?.Stop();
        toastMessageText.Text = text;
        toastMessageGO.RectTransform.AnchoredPosition = defaultToastPos;
        toastMessageGO.SetActive(true);
    }

    /// <param name="holdTime">Seconds of real time before it hides.</param>
    protected void HideSoon(float holdTime = HoldTime) => toastRoutine = StartRoutine(HoldAndHide(holdTime));

    private IEnumerator<Wait> HoldAndHide(float holdTime)
    {
        yield return Wait.RealSeconds(holdTime);
        toastMessageGO.SetActive(false);
    }
}
