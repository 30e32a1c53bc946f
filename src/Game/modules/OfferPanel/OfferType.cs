/*
 * Lists the offer kinds; None is -1, so GoldenBall becomes 0.
 */
namespace Kelmora;

public enum OfferType
{
    None = -1,
    GoldenBall,
    AutoTap,
    MaxNotch,
    DuplicateTier,
}
