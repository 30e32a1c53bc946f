namespace Zumbralo.Engine.Web;

/// <param name="Time">Wall time for the whole request, body included.</param>
public sealed record WebLimits(TimeSpan Time, int Bytes)
{
    public static WebLimits Default { get; } = new(TimeSpan.FromSeconds(5), 8 * 1024 * 1024);
}
