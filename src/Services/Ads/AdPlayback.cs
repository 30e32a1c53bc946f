namespace Zumbralo.Services.Ads;

/// <summary>One showing of a full-screen ad, timed in real seconds.</summary>
/// <param name="creative">Counts up without end; the presenter takes its ads in turn.</param>
public sealed class AdPlayback(AdFormat format, int creative, Action onClicked)
{
    private const float RewardedSeconds = 5f;
    private const float InterstitialSeconds = 3f;

    private readonly double startTime = Clock.RealTime;

    public int Creative => creative;

    public bool IsRewarded => format == AdFormat.Rewarded;

    public float Length => IsRewarded ? RewardedSeconds : InterstitialSeconds;

    public float SecondsLeft => Math.Max(0f, Length - (float)(Clock.RealTime - startTime));

    public bool IsWatched => SecondsLeft <= 0f;

    /// <summary>A rewarded video may be left at any time, at the cost of its reward.</summary>
    public bool CanClose => IsRewarded || IsWatched;

    public bool IsClosed { get; private set; }

    public void Click() => onClicked();

    public void Close() => IsClosed |= CanClose;
}
