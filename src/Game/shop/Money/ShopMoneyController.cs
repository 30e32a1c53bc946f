namespace Kelmora;

/// <summary>Keeps the first text among its children at the player's money.</summary>
public sealed class ShopMoneyController : Component
{
    private Label moneyText = null!;

    protected override void OnCreated()
    {
        moneyText = SceneObject.GetInChildren<Label>();
        ActionManager.OnMoneyChanged += ShowMoney;
        ShowMoney();
    }

    private void ShowMoney() => moneyText.Text = CalcUtils.FormatNumber(PrefManager.GetMoney);
}
