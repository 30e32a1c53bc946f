/*
 * Pairs a currency with the transform that StatusBarFieldsController returns for it.
 */
namespace Kelmora;

public sealed class StatusBarField
{
    public CurrencyType currencyType;
    public required Transform fieldTR;
}
