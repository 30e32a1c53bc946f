/*
 * Answers ActionManager.GetCurrencyPlaceTR with the transform filed under a currency, from the
 * moment the component is created.
 */
namespace Kelmora;

/// <summary>Tells flying coins where each currency's counter is.</summary>
public sealed class StatusBarFieldsController : Component
{
    public StatusBarField[]? statusBarFields;

    /// <summary>
    /// The first matching field wins; a missing array or an unlisted currency gives null.
    /// </summary>
    public Transform? GetCurrencyPlaceTR(CurrencyType type) =>
        Array.Find(statusBarFields ?? [], field => field.currencyType == type)?.fieldTR;

    protected override void OnCreated() => ActionManager.GetCurrencyPlaceTR += GetCurrencyPlaceTR;
}
