/*
 * Names two gift currencies, with the same numbers as their namesakes in CurrencyType.
 */
namespace Kelmora;

public enum CurrencyGiftType
{
    Gold,
    Diamond,
}
