/*
 * Each value is the index of the vector element that TweenController sets, so the order matters.
 */
namespace Kelmora;

public enum RotationAxis
{
    X,
    Y,
    Z,
}
