using GameProject;

namespace Kelmora;

/// <param name="levelBorder">The lowest and the highest level.</param>
/// <param name="priceBorder">The lowest and the highest price.</param>
public sealed record IncrementButtonsFunnelData(UpgradeType buttonType, Vector2 levelBorder, Vector2 priceBorder);
