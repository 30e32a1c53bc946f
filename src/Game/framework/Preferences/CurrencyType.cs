/*
 * Identifies a currency, for example when StatusBarFieldsController looks up its counter.
 */
namespace Kelmora;

public enum CurrencyType
{
    Gold,
    Diamond,
    None,
    MenuXP,
}
