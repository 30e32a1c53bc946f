using System.Globalization;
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

    // An operator may lower a top for a while. That stops its sales, but what was bought stays open on the machine,
    // so the figure on screen and the pay of a toy out of sight count it as before.
    [Fact]
    public void LoweredTopsLeaveTheFigureAndThePayAsTheMachineRuns()
    {
        BeginToy(0, balls: 20, Notches(0), Sections);
        Run(5);
        var promised = (double)ShownFigure();

        var income = Income(0, balls: 20, Notches(0), Sections, remote: Tops(gear: 1, extend: 1));
        Assert.InRange(ShownFigure() / promised, 0.9, 1.1);
        Assert.InRange(income / ShownFigure(), 0.8, 1.25);

        // Beside the second toy, new, whose own checkpoints add little.
        Game.Dispose();
        var whole = new SavedMap(Gear: Notches(0), Extend: Sections) { Balls = BallsOfTier(1, 20) };
        Begin(new GameSetup
        {
            Maps = [whole, new SavedMap()],
            Settings = { [PrefManager.PKEY_CURRENT_MAP_INDEX] = 1 },
            Remote = Tops(gear: 1, extend: 1),
        }.PastTutorial());
        var (before, seconds) = (Game.Money, 30);
        Run(seconds);
        Assert.InRange((Game.Money - before) / (seconds * promised), 0.95, 1.15);
    }

    // With many balls the first notch is what holds the toy back, as the figure counts it.
    [Fact]
    public void AToyAtItsFirstNotchShowsWhatItEarnsUnderAGearTopOfOne()
    {
        var income = Income(0, balls: 70, gear: 1, Sections, remote: Tops(gear: 1, extend: Sections));
        Assert.InRange(income / ShownFigure(), 0.8, 1.25);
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

    /// <summary>The first toy's upgrades at their built-in prices, with their levels ending there.</summary>
    private static Dictionary<string, object> Tops(int gear, int extend) => new()
    {
        [RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP] =
            $"ball_1.1000_10.5000,merge_0.200_10.4000,gear_1.{gear}_50.20000,extend_1.{extend}_50.50000",
    };

    /// <summary>The income a second of all toys, as the player reads it.</summary>
    private int ShownFigure()
    {
        var figure = Game.Texts.Single(text => text.EndsWith("/sec", StringComparison.Ordinal));
        return int.Parse(figure[..figure.IndexOf('<', StringComparison.Ordinal)], CultureInfo.InvariantCulture);
    }

    /// <summary>Money a second from checkpoints, once the machine has filled.</summary>
    private double Income(
        int toy, int balls, int gear, int extend, bool tapping = false, int tier = 1, double warmUp = 25,
        Dictionary<string, object>? remote = null)
    {
        const int Seconds = 45;
        BeginToy(toy, balls, gear, extend, tier: tier, remote: remote);
        Run(warmUp, tapping);
        var before = Game.Money;
        Run(Seconds, tapping);

        // The first toy pays a little while it is out of sight.
        var passive = Math.Ceiling(ActionManager.SpeedMultiplier!() * MapManager.Instance!.GetOtherMapsEarnings());
        return (double)(Game.Money - before) / Seconds - passive;
    }
}
