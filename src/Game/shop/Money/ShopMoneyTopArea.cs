/*
 * Shows the balance and turns the dollar only while the object is enabled. Enabling starts the
 * tween and the subscription, and disabling ends both, so the two methods must stay a matching
 * pair.
 */
namespace Kelmora;

/// <summary>The player's money beside a spinning dollar.</summary>
public sealed class ShopMoneyTopArea : Component
{
    private const string Placeholder = "{V}";
    private const float SecondsPerTurn = 1.5f;

    public required SceneObject dollarGO;

    /// <summary>Its authored text holds {V} where the money goes.</summary>
    public required Label moneyText;

    private string stringTemplate = "";

    /// <summary>
    /// Read before ShowMoney first overwrites the label. Afterwards the label no longer holds the
    /// placeholder, so each update has to start from this copy.
    /// </summary>
    protected override void OnCreated() => stringTemplate = moneyText.Text;

    protected override void OnEnabled()
    {
        dollarGO.Transform.TweenLocalRotationBy(new Vector3(0f, -360f, 0f), SecondsPerTurn)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever)
            .InRealTime()
            .WithId(dollarGO);
        ActionManager.OnMoneyChanged += ShowMoney;
        // Catches up with changes made while the object was disabled and not subscribed.
        ShowMoney();
    }

    protected override void OnDisabled()
    {
        Tweens.Kill(dollarGO);
        ActionManager.OnMoneyChanged -= ShowMoney;
    }

    private void ShowMoney() =>
        moneyText.Text = stringTemplate.Replace(Placeholder, CalcUtils.FormatNumber(PrefManager.GetMoney));
}
