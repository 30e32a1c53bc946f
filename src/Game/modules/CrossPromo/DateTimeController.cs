namespace Kelmora;

public static class DateTimeController
{
    /// <summary>Answers with the network's time, as local time. Without one it never answers.</summary>
    public static void GetDateTime(Action<DateTime> callback) =>
        KelmoraNetworkConnection.CheckInternetConnection(isOnline =>
        {
            if (isOnline)
                GetKnownTime(callback);
        });

    /// <summary>Like <see cref="GetDateTime"/>, but content with the time of the latest probe.</summary>
    internal static void GetKnownTime(Action<DateTime> callback) =>
        KelmoraNetworkConnection.GetInternetTime((_, time) =>
        {
            if (time != DateTime.MaxValue)
                callback(time.ToLocalTime());
        });
}
