using System.Globalization;
using Zumbralo.Services;

namespace Kelmora;

/// <summary>The connectivity probe, which also brings the network time. Every caller gets its callback.</summary>
public static class KelmoraNetworkConnection
{
    private static readonly PerRun<DateTime> LastTime = new(() => DateTime.MaxValue);
    private static readonly PerRun<bool> LastResult = new(() => false);

    /// <summary>
    /// The universal time of the latest probe that brought one; it does not advance. Until then it is
    /// <see cref="DateTime.MaxValue"/>.
    /// </summary>
    public static DateTime Today => LastTime.Value;

    public static bool HasInternet => LastResult.Value;

    /// <param name="callback">
    /// Hears whether anything answered, even with an error, and the header: null when the answer has none, and empty
    /// when there was no answer or none was asked for.
    /// </param>
    public static void GetConnection(string website, string requestedHeader, Action<bool, string?> callback) =>
        Http.Get(website, answer =>
        {
            var isOnline = answer.Outcome != WebOutcome.ConnectionError;
            callback(isOnline, isOnline && requestedHeader != "" ? answer.Header(requestedHeader) : "");
        });

    public static void CheckInternetConnection(Action<bool> callback) =>
        GetConnection(OutsideServices.Address, "date", (isOnline, date) =>
        {
            const DateTimeStyles universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
            LastResult.Value = isOnline;
            if (DateTime.TryParse(date, CultureInfo.InvariantCulture, universal, out var time))
                LastTime.Value = time;
            callback(isOnline);
        });

    /// <summary>
    /// Answers at once when a time is known, and probes otherwise. A server that sends no date leaves the caller
    /// online with <see cref="DateTime.MaxValue"/>.
    /// </summary>
    public static void GetInternetTime(Action<bool, DateTime> callback)
    {
        if (Today == DateTime.MaxValue)
            CheckInternetConnection(isOnline => callback(isOnline, Today));
        else
            callback(true, Today);
    }
}
