/*
 * Asserts that two points lie no further apart than a tolerance, 0.001 by default, lifting 2D
 * points to a common depth first.
 */
namespace Zumbralo.Game.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(expected.AtDepth(), actual.AtDepth(), tolerance);
}
