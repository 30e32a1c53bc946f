using Kelmora;

namespace GameProject;

/// <summary>Stands in the world under a map, and sells the next toy once that map is fully extended.</summary>
public sealed class NextToyButton : Component, IWorldPressHandler
{
    private const float Beat = 0.05f;
    private const float ShakeReach = 0.1f;

    /// <summary>What shakes; its resting local x is 0.</summary>
    public required Transform button;

    public required SceneObject lockedGroup;
    public required SceneObject unlockedGroup;

    /// <summary>None on the sign of a toy that is not for sale yet.</summary>
    public WorldText? priceText;

    /// <summary>The number of the toy it sells: 2 for the second.</summary>
    public required int requestedToyMapLevel;

    public bool canClick = true;

    private int price;
    private Tween? shakeTween;
    private Tween? scaleTween;
    private AnalyticsTracker analyticsTracker = null!;
    private RemoteManager remoteManager = null!;
    private bool unlocked;

    // Asked about every frame, by the camera that keeps the sign whole or out of sight.
    private BoxCollider2D Collider => field ??= SceneObject.Get<BoxCollider2D>();

    /// <summary>The world y of the sign's lower edge.</summary>
    public float Bottom => Transform.Position.Y + Collider.Rect.Min.Y;

    public void ActivateButton()
    {
        SceneObject.SetActive(true);
        scaleTween = Transform.TweenScale(1f, 0.2f).From(Vector3.Zero).WithEase(Ease.OutBack);
    }

    /// <summary>A sign out of sight can't be pressed either, even where no control covers it.</summary>
    public void SetInSight(bool isInSight)
    {
        button.SceneObject.SetActive(isInSight);
        Collider.IsEnabled = isInSight;
    }

    public void SetButton(bool isMax)
    {
        unlocked = isMax;
        lockedGroup.SetActive(!isMax);
        unlockedGroup.SetActive(isMax);
    }

    public void OnPressed()
    {
        if (SystemExt.IsPointerOverUI())
            return;

        // A sign with nothing for sale answers so at any level and money, whatever price the remote list holds for it:
        // extending would not bring what is not there.
        var isForSale = canClick && MapManager.UnlockedMapCount < ActionManager.LevelCount!();
        if (isForSale && !unlocked)
        {
            ActionManager.ShowToastMessage?.Invoke("Extend To Max First!");
            ShakeButton();
            return;
        }

        PressFeedback();
        if (!isForSale)
            ActionManager.ShowToastMessage?.Invoke("COMING SOON...");
        else if (PrefManager.GetMoney < price)
            ActionManager.ShowToastMessage?.Invoke("NOT ENOUGH MONEY");
        else
            Sell();
    }

    protected override void OnStart()
    {
        analyticsTracker = AnalyticsTracker.Instance;
        remoteManager = RemoteManager.Instance;
        price = remoteManager.GetNextToyPrice(requestedToyMapLevel);
        priceText?.Text = "<sprite=0>" + CalcUtils.FormatNumber(price);
    }

    private void Sell()
    {
        PrefManager.ChangeMoney(-price);
        analyticsTracker.CustomEvent("next_toy_button", PrefManager.GetLevel, null);
        ActionManager.OnNextToyButtonPressed?.Invoke();
        SceneObject.SetActive(false);
    }

    private void PressFeedback()
    {
        if (scaleTween is not { IsActive: true })
            scaleTween = Transform.TweenScale(0.9f, Beat).WithLoops(2, LoopMode.Yoyo).WithEase(Ease.InOutQuad);
    }

    private void ShakeButton()
    {
        if (shakeTween is { IsActive: true })
            return;

        Swing(ShakeReach).OnComplete(() => Swing(-ShakeReach).WithLoops(4, LoopMode.Yoyo).OnComplete(() => Swing(0f)));

        Tween Swing(float x) => shakeTween = button.TweenLocalX(x, Beat).WithEase(Ease.InQuad);
    }
}
