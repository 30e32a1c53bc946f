/*
 * Checks the number and enum extensions at their edges: angles, clamping, remapping, digits,
 * primes and the order of enum members. The tests share no state apart from the Gear enum, whose
 * values are chosen to upset a naive count or order.
 */
using System.ComponentModel;
using Kelmora;
using KelmoraExtension;

namespace Zumbralo.Game.Tests.Extensions;

public class NumberTests
{
    /// <summary>
    /// Read as unsigned, -1 is the largest value, so Reverse comes last. Top repeats the value of
    /// High but still counts as a member, which makes four.
    /// </summary>
    private enum Gear
    {
        Reverse = -1,
        [Description("First gear")] Low = 1,
        High = 5,
        Top = High,
    }

    /// <summary>
    /// A half turn keeps its sign. As a float 1e12 is 999999995904, which leaves 144 after whole
    /// turns; infinity has no remainder and gives NaN.
    /// </summary>
    [Theory]
    [InlineData(270, -90)]
    [InlineData(-270, 90)]
    [InlineData(540, 180)]
    [InlineData(-540, -180)]
    [InlineData(720, 0)]
    [InlineData(1e12f, 144)]
    [InlineData(float.PositiveInfinity, float.NaN)]
    public void Angles_fold_into_a_half_turn_each_way(float angle, float expected) =>
        Assert.Equal(expected, angle.ConvertToAngle180());

    [Theory]
    [InlineData(5, 3)]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void Clamp_takes_its_bounds_in_either_order(float value, float expected)
    {
        // The call changes the variable itself, so no result is assigned.
        value.Clamp(3, 1);
        Assert.Equal(expected, value);
    }

    /// <summary>
    /// 20 lies two range widths above 0, so the result is 100 + 2 * 100.
    /// </summary>
    [Fact]
    public void Remap_runs_past_its_range() => Assert.Equal(300, 20f.Remap(0, 10, 100, 200));

    [Fact]
    public void Whole_numbers_are_told_apart()
    {
        Assert.Equal([2, 3, 5, 7, 11, 13, 17, 19, 23], Enumerable.Range(-3, 30).Where(IntExt.IsPrime));
        Assert.True(int.MaxValue.IsPrime() && (-3).IsOdd());
        Assert.Equal([4, 0, 7], 407.GetDigits());
        Assert.Throws<FormatException>(() => (-1).GetDigits());
        Assert.Equal(["999", "1K", "1000K"], new[] { 999, 1000, 1000000 }.Select(IntExt.ToNumberWithK));
    }

    [Fact]
    public void Enumerations_count_in_unsigned_order()
    {
        Assert.Equal((4, Gear.Reverse), (EnumExt.GetLenght<Gear>(), EnumExt.GetLastValue<Gear>()));
        // Reverse, the last, wraps round to Low, and 9, which is no member, also leads to the
        // first.
        Assert.Equal((Gear.High, Gear.Low, Gear.Low), (Gear.Low.Next(), Gear.Reverse.Next(), ((Gear)9).Next()));
        Assert.Equal(("First gear", "Reverse"), (Gear.Low.ToDescription(), Gear.Reverse.ToDescription()));

        var error = Assert.Throws<ArgumentException>(() => EnumExt.GetLenght<int>());
        Assert.Equal("Argument System.Int32 is not an Enum", error.Message);
    }
}
