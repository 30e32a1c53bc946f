/*
 * Caches two sums from the map manager, which upgrade, button and map events refresh, while a
 * routine shows one and pays the other. The multipliers are applied at each tick and not in the
 * cache, so a changed boost counts from the next payment.
 */
using Kelmora;

namespace GameProject;

/// <summary>Shows the income of all maps, and pays that of the maps not shown once a second of game time.</summary>
public sealed class EarningPanel : Component
{
    public required EarningDisplay totalEarningDisplay;

    private int totalEarning;
    private int otherMapEarnings;
    private MapManager mapManager = null!;
    private Routine? earningCR;

    protected override void OnStart()
    {
        mapManager = MapManager.Instance!;
        SceneObject.SetActive(false);
        GameManager.Instance.GameStart += Init;
    }

    private void Init()
    {
        ActionManager.OnUpgradeProcessCompleted += (_, _) => UpdateEarning();
        ActionManager.UpdateButtonStatus += (_, _) => UpdateEarning();
        ActionManager.OnMapChanged += _ => UpdateEarning();
        SceneObject.SetActive(true);
        UpdateEarning();
        // A second routine would pay the other maps twice.
        earningCR ??= StartRoutine(PayEverySecond());
    }

    private void UpdateEarning() =>
        (totalEarning, otherMapEarnings) = (mapManager.GetTotalEarning(), mapManager.GetOtherMapsEarnings());

    private IEnumerator<Wait> PayEverySecond()
    {
        while (true)
        {
            totalEarningDisplay.SetText(Boosted(totalEarning));
            PrefManager.ChangeMoney(Boosted(otherMapEarnings));
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>
    /// Rounds up after both multipliers, a missing one counting as 1: an earning of 3 at speed 1.5
    /// gives 4.5, paid as 5.
    /// </summary>
    private static int Boosted(int earning) => (int)MathF.Ceiling(
        (ActionManager.SpeedMultiplier?.Invoke() ?? 1f) * earning * (ActionManager.MoneyMultiplier?.Invoke() ?? 1f));
}
