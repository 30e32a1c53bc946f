namespace Zumbralo.Content.Styles;

/// <summary>What lies over what in the interface, from the back.</summary>
public static class Sorting
{
    public const int Title = -5;
    public const int Hud = 0;
    public const int CrossPromo = 5;
    public const int Tutorial = 8;
    public const int Shop = 20;
    public const int Settings = 25;
    public const int Offer = 30;
    public const int CoffeeBreak = 40;
    public const int Coins = 50;
    public const int Banner = 60;
    public const int ConnectionLost = 70;
    public const int Toast = 80;

    /// <summary>Ads and the dialogs of outside services, which take all input.</summary>
    public const int Services = 100;
}
