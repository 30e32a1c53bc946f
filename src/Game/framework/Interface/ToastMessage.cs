namespace Kelmora;

/// <summary>The toast of the game scene, which rises before it goes.</summary>
public sealed class ToastMessage : ToastBase
{
    /// <summary>How far the toast rises, in the units of the place it stands in.</summary>
    public const float Rise = 200f;

    private const float RiseTime = 0.5f;

    // Long enough to read a sentence of ten words.
    private const float NoticeHoldTime = 3.5f;

    public void Message(string text) => RiseAndHide(text, () => HideSoon());

    /// <summary>As <see cref="Message"/>, but it stays for a while before it goes.</summary>
    public void Notice(string text) => RiseAndHide(text, () => HideSoon(NoticeHoldTime));

    protected override void OnCreated()
    {
        base.OnCreated();
        ActionManager.ShowToastMessage += Message;
        ActionManager.ShowNotice += Notice;
    }

    private void RiseAndHide(string text, Action then)
    {
        Tweens.Kill(toastMessageGO);
        Show(text);

        var toast = toastMessageGO.RectTransform;
        toast.TweenAnchoredY(toast.AnchoredPosition.Y + Rise, RiseTime)
            .WithEase(Ease.Linear).InRealTime().WithId(toastMessageGO).OnComplete(then);
    }
}
