namespace Kelmora;

public enum RewardedAdResult
{
    Failed,
    Skipped,

    /// <summary>The only result that earns a reward.</summary>
    Succeeded,
}
