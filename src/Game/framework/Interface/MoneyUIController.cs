/*
 * Writes the unshortened money into a label found among its object's children, once at creation
 * and again at each OnMoneyChanged.
 */
namespace Kelmora;

/// <summary>Shows the money to the last digit.</summary>
public sealed class MoneyUIController : Component
{
    private Label moneyText = null!;

    public void UpdateMoneyText() => moneyText.Text = $"${PrefManager.GetMoney}";

    protected override void OnCreated()
    {
        // Must come first, because UpdateMoneyText writes to the label without a null check.
        moneyText = SceneObject.GetInChildren<Label>();
        ActionManager.OnMoneyChanged += UpdateMoneyText;
        UpdateMoneyText();
    }
}
