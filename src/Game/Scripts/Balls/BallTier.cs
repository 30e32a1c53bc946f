/*
 * Ranks balls from 1 to 8; other code compares and increments the number.
 */
namespace GameProject;

public enum BallTier
{
    Tier1 = 1,
    Tier2,
    Tier3,
    Tier4,
    Tier5,
    Tier6,
    Tier7,
    Tier8,
}
