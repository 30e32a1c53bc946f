/*
 * Checks Bezier and B-spline helpers against values worked out by hand on an arch of four points.
 * The points are transforms, so a curve can be changed by moving them.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public sealed class CurveTests : IDisposable
{
    private readonly SimulatedHost host = new();
    /// <summary>
    /// Initialisers run in the order written, so the host exists before these objects are made.
    /// </summary>
    private readonly Transform[] arch = [At(10, 0), At(10, 8), At(18, 8), At(18, 0)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Beziers_use_as_many_points_as_their_degree_needs()
    {
        // Uses the first two points and does not clamp: 1.5 × 8 = 12, beyond the second point.
        Assert.Equal(new Vector3(10, 12, 0), BezierCurveExt.GetLinearBezierPoint(1.5f, arch));
        Assert.Equal(new Vector3(12, 6, 0), BezierCurveExt.GetQuadraticBezierPoint(0.5f, arch));
        // Directions are plain derivatives, not unit vectors: (0, 8) + (8, 0) at the middle.
        Assert.Equal(new Vector3(8, 8, 0), BezierCurveExt.GetQuadraticDirection(0.5f, arch));
        Assert.Equal(new Vector3(12, 0, 0), BezierCurveExt.GetCubicDirection(0.5f, arch));
        Assert.Equal(Vector3.Zero, BezierCurveExt.GetCubicBezierPoint(0.5f, arch[..3]));
    }

    [Fact]
    public void A_rider_faces_along_the_curve_and_stays_put_without_enough_points()
    {
        var rider = At(0, 0);
        rider.SetCubicBezier(0.5f, true, arch);
        // Three points are too few for a cubic, so this call must leave position and facing as the
        // first set them.
        rider.SetCubicBezier(0, true, arch[..3]);

        Assert.Equal(new Vector3(14, 6, 0), rider.Position);
        Assert.True(rider.Forward.SafeEqual(Vector3.UnitX));
    }

    /// <summary>
    /// The values fit a uniform cubic B-spline with its end points tripled, which makes five
    /// segments. At 0.2 the first ends, at (5 × 0 + 8) / 6; at 0.5 the weights 1, 23, 23, 1 over 48
    /// give y = 23 / 3. Outside 0 to 1, t is clamped.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 0)]
    [InlineData(0.2f, 10, 8 / 6f)]
    [InlineData(0.5f, 14, 23 / 3f)]
    [InlineData(2, 18, 0)]
    public void A_spline_runs_from_its_first_point_to_its_last(float t, float x, float y) =>
        Assert.True(BezierCurveExt.CreateBSpline(arch).GetBSplinePoint(t).SafeEqual(new Vector3(x, y, 0)));

    [Fact]
    public void A_spline_is_reused_only_for_as_many_points()
    {
        var spline = BezierCurveExt.CreateBSpline().UpdateBSpline(arch);
        arch[0].Position = Vector3.One;

        Assert.Same(spline, spline.UpdateBSpline(arch));
        Assert.Equal(Vector3.One, spline.GetBSplinePoint(0));
        Assert.NotSame(spline, spline.UpdateBSpline(arch[..2]));
    }

    private static Transform At(float x, float y) => new SceneObject("Point", new Vector2(x, y)).Transform;
}
