namespace Kelmora;

/// <summary>The toast of the game scene, which rises before it goes.</summary>
public sealed class ToastMessage : ToastBase
{
    /// <summary>How far the toast rises, in the units of the place it stands in.</summary>
    public const float Rise = 200f;

    private const float RiseTime = 0.5f;

    public void Message(string text)
    {
        Tweens.Kill(toastMessageGO);
        Show(text);

        var toast = toastMessageGO.RectTransform;
        toast.TweenAnchoredY(toast.AnchoredPosition.Y + Rise, RiseTime)
            .WithEase(Ease.Linear).InRealTime().WithId(toastMessageGO).OnComplete(HideSoon);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ActionManager.ShowToastMessage += Message;
    }
}
