using GameProject;
using Kelmora;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios.Machines;

public sealed class EconomyTests : MachineScenario
{
    // A whole toy promises each ball its price one and a half times a second, however many balls it holds:
    // the feeder must carry them all, or the balls bought last only wait in the hopper.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 5)]
    [InlineData(1, 1)]
    [InlineData(1, 5)]
    public void AWholeToyEarnsWhatItPromisesWithFewOrManyBalls(int toy, int tier)
    {
        var incomes = new Dictionary<int, double>();
        foreach (var balls in (int[])[20, 40, 70])
        {
            incomes[balls] = Income(toy, balls, Notches(toy), Sections, tier: tier, warmUp: 60);
            Assert.InRange(incomes[balls] / ShownMap!.GetCalculatedEarningPerSec(), 0.8, 1.25);
        }

        Assert.True(incomes[70] >= 1.5 * incomes[40], $"{incomes[40]} a second with 40 balls, {incomes[70]} with 70.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LongerToysEarnMoreAndAboutWhatTheyPromise(int toy)
    {
        var third = Income(toy, balls: 20, Notches(toy), extend: 5);
        var twoThirds = Income(toy, balls: 20, Notches(toy), extend: 10);
        var whole = Income(toy, balls: 20, Notches(toy), Sections);
        Assert.True(third < twoThirds && twoThirds < whole, $"Income went {third}, {twoThirds}, {whole}.");

        var midway = Income(toy, balls: 20, Notches(toy) / 2, extend: 8);
        Assert.InRange(midway / ShownMap!.GetCalculatedEarningPerSec(), 0.5, 2);
    }

    // The last notch and a full toy are where a feeder is likeliest to run short.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheLastNotchAndSteadyTappingBothPay(int toy)
    {
        var withLastNotch = Income(toy, balls: 70, Notches(toy), Sections);
        Assert.True(withLastNotch > Income(toy, balls: 70, Notches(toy) - 1, Sections));

        var tapped = Income(toy, balls: 70, Notches(toy), Sections, tapping: true);
        Assert.InRange(tapped / withLastNotch, 1.02, 3);
    }

    [Fact]
    public void ASteadyPlayerStartsBriskly()
    {
        Begin(money: 100);
        var purchases = new List<(UpgradeType Type, double Time)>();
        var start = Clock.RealTime;
        ActionManager.OnUpgradeProcessCompleted += (type, _) => purchases.Add((type, Clock.RealTime - start));

        while (Clock.RealTime - start < 150)
        {
            Run(0.2, tapping: true);
            if (NextPurchase() is { } type && Player.Buttons.Contains($"{type}Button"))
                Game.Tap($"{type}Button");
        }

        Assert.InRange(purchases.Count(purchase => purchase.Time < 60), 5, int.MaxValue);
        Assert.Contains(purchases, purchase => purchase is { Type: UpgradeType.Extend, Time: > 60 });
    }

    /// <summary>Saves for the cheaper of Gear and Extend, and meanwhile buys what costs next to nothing.</summary>
    private static UpgradeType? NextPurchase()
    {
        var goal = Price(UpgradeType.Gear) <= Price(UpgradeType.Extend) ? UpgradeType.Gear : UpgradeType.Extend;
        UpgradeType[] wishes = [goal, UpgradeType.Merge, UpgradeType.Ball];
        return wishes
            .Where(type => type == goal || Price(type) <= Math.Max(10, Price(goal) / 50))
            .Where(type => Price(type) <= Player.Money && !ShownMap!.IsReachedMax(type))
            .Cast<UpgradeType?>()
            .FirstOrDefault();
    }

    /// <summary>Money a second from checkpoints, once the machine has filled.</summary>
    private double Income(
        int toy, int balls, int gear, int extend, bool tapping = false, int tier = 1, double warmUp = 25)
    {
        const int Seconds = 45;
        BeginToy(toy, balls, gear, extend, tier: tier);
        Run(warmUp, tapping);
        var before = Game.Money;
        Run(Seconds, tapping);

        // The first toy pays a little while it is out of sight.
        var passive = Math.Ceiling(ActionManager.SpeedMultiplier!() * MapManager.Instance!.GetOtherMapsEarnings());
        return (double)(Game.Money - before) / Seconds - passive;
    }
}
