using GameProject;
using Kelmora;
using Xunit.Abstractions;

namespace Zumbralo.Scenarios.Machines;

/// <summary>Tapping runs the shown toy faster, and it earns about what the figure on screen says meanwhile.</summary>
public sealed class TapGainTests(ITestOutputHelper output) : MachineScenario
{
    private const double WarmUp = 45;
    private const double Measured = 90;

    // Toy, Gear, Extend, balls, and the least gain that tapping must bring; a full toy must also earn what it shows.
    [Theory]
    [InlineData(0, 6, Sections, 5, 1.7)]
    [InlineData(0, 6, Sections, 20, 1.7)]
    [InlineData(0, 6, Sections, 70, 1.7)]
    [InlineData(1, 8, Sections, 5, 1.7)]
    [InlineData(1, 8, Sections, 20, 1.7)]
    [InlineData(1, 8, Sections, 70, 1.7)]
    [InlineData(0, 1, 2, 3, 1.6)]
    [InlineData(0, 2, 4, 10, 1.6)]
    [InlineData(1, 1, 1, 2, 1.6)]
    public void TappingAboutDoublesWhatTheShownToyEarns(int toy, int gear, int extend, int balls, double leastGain)
    {
        var rest = Income(toy, gear, extend, balls, hold: null);
        var tapping = Income(toy, gear, extend, balls, hold: null, tapping: true);
        var shown = ActionManager.SpeedMultiplier!() * ShownMap!.GetCalculatedEarningPerSec();
        output.WriteLine($"rest {rest:F1}/s, tapping {tapping:F1}/s: gain {tapping / rest:F2}, "
            + $"real ÷ shown while tapping {tapping / shown:F2}");

        Assert.InRange(tapping / rest, leastGain, 2.15);
        if (extend == Sections)
            Assert.InRange(tapping / shown, 0.8, 1.25);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHalfwayMultiplierPaysHalfAsMuchMore(int toy)
    {
        var rest = Income(toy, Notches(toy), Sections, balls: 20, hold: null);
        var held = Income(toy, Notches(toy), Sections, balls: 20, hold: 1.5f);
        output.WriteLine($"rest {rest:F1}/s, held at 1.5 {held:F1}/s: gain {held / rest:F2}");

        Assert.InRange(held / rest, 1.4, 1.6);
    }

    /// <summary>Money a second from the shown toy's checkpoints, once it has filled.</summary>
    /// <param name="hold">A multiplier that no tap lets fall.</param>
    private double Income(int toy, int gear, int extend, int balls, float? hold, bool tapping = false)
    {
        BeginToy(toy, balls, gear, extend);
        if (hold is { } multiplier)
            Scene.Find<GameSpeedManager>()!.SpeedMultiplier = multiplier;
        Run(WarmUp, tapping);
        var before = Game.Money;
        Run(Measured, tapping);

        var passive = Math.Ceiling(ActionManager.SpeedMultiplier!() * MapManager.Instance!.GetOtherMapsEarnings());
        return (double)(Game.Money - before) / Measured - passive;
    }
}
