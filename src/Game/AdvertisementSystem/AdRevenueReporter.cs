/*
 * Listens for paid impressions of each ad format and passes them to AdEvents with the format's
 * name added. OnCreated attaches the ad callbacks, OnStart the push events, and OnDestroyed
 * detaches both.
 */
using Zumbralo.Services;
using Zumbralo.Services.Ads;
using Zumbralo.Services.Push;

namespace Kelmora;

/// <summary>Reports every paid impression straight to the analytics service, and logs push messages.</summary>
public sealed class AdRevenueReporter : Component
{
    private readonly IPushMessaging push = OutsideServices.Current.Push;
    private Action? unsubscribe;

    public static AdRevenueReporter? Instance { get; set; }

    protected override void OnCreated()
    {
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            var callbacks = OutsideServices.Current.Ads.Callbacks(format);
            // The callback brings only the unit and the ad, so the lambda captures the format of
            // this pass. It is held in a local because removal needs the same delegate again.
            Action<string, AdInfo> report = (unit, info) => OnImpressionTrackedEvent(unit, info, $"{format}");
            callbacks.RevenuePaid += report;
            // Each pass chains one more removal, so the single call in OnDestroyed detaches all
            // formats.
            unsubscribe += () => callbacks.RevenuePaid -= report;
        }
    }

    protected override void OnStart()
    {
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
    }

    protected override void OnDestroyed()
    {
        unsubscribe?.Invoke();
        push.TokenReceived -= OnTokenReceived;
        push.MessageReceived -= OnMessageReceived;
    }

    private static void OnImpressionTrackedEvent(string adUnitId, AdInfo adInfo, string adFormat) =>
        AdEvents.ReportToAnalytics(adInfo, adFormat);

    private void OnTokenReceived(object? sender, string token) => EngineLog.Info("Received a registration token");

    private void OnMessageReceived(object? sender, PushMessage message) =>
        EngineLog.Info("Received a new message from: " + message.From);
}
