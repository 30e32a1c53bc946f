namespace Kelmora;

/// <summary>Also the index into the shop's colours and sprites.</summary>
public enum ShopTabButtonTypes
{
    Team,
    Ticket,
    Money,
}
