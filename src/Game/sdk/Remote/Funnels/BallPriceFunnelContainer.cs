namespace Kelmora;

/// <param name="funnelKey">The remote key that it came from.</param>
/// <param name="ballPriceFunnel">The money of each tier, from the first.</param>
public readonly record struct BallPriceFunnelContainer(string funnelKey, int[] ballPriceFunnel);
