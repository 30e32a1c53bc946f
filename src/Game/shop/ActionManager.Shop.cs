namespace Kelmora;

public static partial class ActionManager
{
    /// <summary>Hides the tutorial hand.</summary>
    public static Action? CloseHand;

    /// <summary>Start opens the shop and Complete closes it.</summary>
    public static Action<CallbackStatus>? OnShopStatusChanged { get; set; }

    /// <summary>Opens the shop on that tab.</summary>
    public static Action<ShopTabButtonTypes>? ActivateShopTab { get; set; }

    public static Func<ShopDataManager>? GetShopData { get; set; }
}
