namespace Zumbralo.Services.Ads;

/// <summary>What the mediation reports about one ad format. The first argument is always the ad-unit id.</summary>
public sealed class AdCallbacks
{
    public Action<string>? Loaded { get; set; }
    public Action<string, AdError>? LoadFailed { get; set; }
    public Action<string>? Displayed { get; set; }
    public Action<string, AdError>? DisplayFailed { get; set; }
    public Action<string>? Clicked { get; set; }
    public Action<string>? Hidden { get; set; }
    public Action<string>? Expanded { get; set; }
    public Action<string>? Collapsed { get; set; }
    public Action<string, AdReward, AdInfo>? ReceivedReward { get; set; }
    public Action<string, AdInfo>? RevenuePaid { get; set; }
}
