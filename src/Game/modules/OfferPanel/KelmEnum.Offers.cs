namespace Kelmora;

public static partial class KelmEnum
{
    /// <summary>The analytics event type of a grant; empty for a kind that is no offer.</summary>
    public static string GetEventName(OfferType offerType, EventSourceType eventSourceType, bool isSucceeded)
    {
        var offerName = offerType switch
        {
            OfferType.GoldenBall => "golden_ball",
            OfferType.AutoTap => "auto_tap",
            OfferType.MaxNotch => "max_notch",
            OfferType.DuplicateTier => "duplicate_tier",
            _ => null,
        };
        return offerName is null ? "" : eventSourceType switch
        {
            EventSourceType.FirstFree => "first_free_" + offerName,
            EventSourceType.Advertisement => "rw_" + offerName + (isSucceeded ? "_completed" : "_failed"),
            _ => offerName,
        };
    }

    /// <summary>Counts real time and ends with its host. With no minutes left it calls back at once.</summary>
    public static Routine StartTimer(Component host, int remainingTotalMinutes, Action callback)
    {
        return host.StartRoutine(CountDown(remainingTotalMinutes * TimeSpan.SecondsPerMinute));

        IEnumerator<Wait> CountDown(long totalSecond)
        {
            Log.Message($"CP Remaining time : {totalSecond}");
            for (; totalSecond > 0; totalSecond--)
                yield return Wait.RealSeconds(1f);
            callback();
        }
    }
}
