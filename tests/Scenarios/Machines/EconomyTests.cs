using GameProject;
using Kelmora;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios.Machines;

public sealed class EconomyTests : MachineScenario
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LongerToysEarnMoreAndAboutWhatTheyPromise(int toy)
    {
        var third = Income(toy, balls: 20, Notches(toy), extend: 5);
        var twoThirds = Income(toy, balls: 20, Notches(toy), extend: 10);
        var whole = Income(toy, balls: 20, Notches(toy), Sections);
        Assert.True(third < twoThirds && twoThirds < whole, $"Income went {third}, {twoThirds}, {whole}.");
        Assert.InRange(whole / ShownMap!.GetCalculatedEarningPerSec(), 0.5, 2);

        var midway = Income(toy, balls: 20, Notches(toy) / 2, extend: 8);
        Assert.InRange(midway / ShownMap.GetCalculatedEarningPerSec(), 0.5, 2);
    }

    // The last notch and the longest lap are where a machine is likeliest to run out of balls to feed.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheLastNotchAndSteadyTappingBothPay(int toy)
    {
        var withLastNotch = Income(toy, balls: 40, Notches(toy), Sections);
        Assert.True(withLastNotch > Income(toy, balls: 40, Notches(toy) - 1, Sections));

        var tapped = Income(toy, balls: 70, Notches(toy), Sections, tapping: true);
        Assert.InRange(tapped / Income(toy, balls: 70, Notches(toy), Sections), 1.5, 3);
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
    private double Income(int toy, int balls, int gear, int extend, bool tapping = false)
    {
        const int Seconds = 45;
        BeginToy(toy, balls, gear, extend);
        Run(25, tapping);
        var before = Game.Money;
        Run(Seconds, tapping);

        // The first toy pays a little while it is out of sight.
        var passive = Math.Ceiling(ActionManager.SpeedMultiplier!() * MapManager.Instance!.GetOtherMapsEarnings());
        return (double)(Game.Money - before) / Seconds - passive;
    }
}
