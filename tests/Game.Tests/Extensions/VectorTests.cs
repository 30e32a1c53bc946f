/*
 * Checks rotation, interpolation, cones, clamping and angles of vectors. Named cases pair an
 * expected vector with the computed one, and the theory receives just the names and looks each
 * pair up.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public class VectorTests
{
    private const float QuarterTurn = MathF.PI / 2;

    /// <summary>
    /// Angles take the short way: 350 to 10 passes 360, and 10 to 350 passes 0. A factor of 2 is
    /// held at 1, giving 370 and not 390. Along the arc the length changes as well: halfway from 1
    /// to 3 is 2, at 45 degrees. Zero has no direction, so that case goes straight.
    /// </summary>
    private static readonly Dictionary<string, (Vector3 Expected, Vector3 Actual)> Cases = new()
    {
        ["about x"] = (new(1, -3, 2), new Vector3(1, 2, 3).RotateX(QuarterTurn)),
        ["about y"] = (new(3, 2, -1), new Vector3(1, 2, 3).RotateY(QuarterTurn)),
        ["about z"] = (new(-2, 1, 3), new Vector3(1, 2, 3).RotateZ(QuarterTurn)),
        ["short way round"] = (new(360, 0, 90), new Vector3(350, 10, 0).AngleLerpNoRef(new(10, 350, -180), 0.5f)),
        ["past the end"] = (new(370, 0, 0), new Vector3(350, 0, 0).AngleLerpNoRef(new(10, 0, 0), 2)),
        ["along an arc"] = (new(MathF.Sqrt(2), MathF.Sqrt(2), 0), Vector3.UnitX.SlerpTo(new(0, 3, 0), 0.5f)),
        ["to the opposite"] = (new(-2, 0, 0), Vector3.UnitX.SlerpTo(new(-2, 0, 0), 1)),
        ["from nothing"] = (new(0, 1, 0), Vector3.Zero.SlerpTo(new(0, 2, 0), 0.5f)),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Turns(string name) => Assert.True(Cases[name].Actual.SafeEqual(Cases[name].Expected));

    [Fact]
    public void A_cone_fans_out_evenly_around_its_direction()
    {
        // The 30 is the angle to either side of the middle, not the full spread, and the input
        // length of 5 must not carry over.
        var fan = new Vector3(5, 0, 0).GetConeDirections(3, 30, RotateConeAxis.Z);

        Assert.Equal([-30, 0, 30], fan.Select(direction => MathF.Round(direction.ToXY().VectorToDeg())));
        Assert.All(fan, direction => Assert.Equal(1, direction.Length(), 0.001f));
    }

    [Fact]
    public void Clamp_changes_its_argument_only_when_handed_a_reference()
    {
        var value = new Vector3(5, 0, 2);
        // The x bounds are crossed, 3 and 1, and still work: 5 becomes 3. Called on the value, the
        // method returns a copy; the ref form below writes back.
        var copy = value.Clamp(new(3, 1, 1), new(1, 3, 3));
        Assert.Equal((new Vector3(5, 0, 2), new Vector3(3, 1, 2)), (value, copy));

        VectorExt.Clamp(ref value, new(3, 1, 1), new(1, 3, 3));
        Assert.Equal(copy, value);
    }

    [Fact]
    public void There_is_no_angle_to_a_vector_without_length() =>
        Assert.Equal((90, 0), (Vector2.UnitX.Angle(new(0, 2)), Vector2.Zero.Angle(Vector2.UnitX)));
}
