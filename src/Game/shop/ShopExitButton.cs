/*
 * Raises the Complete status on a click, which makes ShopManager close and report the shop.
 */
namespace Kelmora;

public sealed class ShopExitButton : Component
{
    protected override void OnCreated() =>
        SceneObject.Get<Button>().Clicked.Add(() => ActionManager.OnShopStatusChanged?.Invoke(CallbackStatus.Complete));
}
