using System.Globalization;

namespace Kelmora;

public static partial class PrefManager
{
    /// <summary>Stores the network's time once it arrives; nothing when there is none.</summary>
    public static void SetFirstOpenDate() => DateTimeController.GetKnownTime(StoreFirstOpenDate);

    /// <summary>What is left of so many minutes since the first open; negative once they have passed.</summary>
    /// <param name="callback">Never called without the network's time.</param>
    public static void GetCPRemainingMinutes(double totalMinutes, Action<double>? callback) =>
        DateTimeController.GetDateTime(now =>
        {
            // The probe for the first open may have failed where this one succeeded.
            if (GetFirstOpenTime() == DateTime.MaxValue)
                StoreFirstOpenDate(now);
            callback?.Invoke(totalMinutes - (now - GetFirstOpenTime()).TotalMinutes);
        });

    private static void StoreFirstOpenDate(DateTime time)
    {
        SettingsStore.SetText(CROSS_PROMO_FIRST_OPEN_DATE, time.ToString("O", CultureInfo.InvariantCulture));
        Log.Message("First open date has been set!");
    }
}
