using Kelmora;
using Zumbralo.Scenarios.Play;

namespace Zumbralo.Scenarios.Machines;

/// <summary>One toy on show, with balls of one tier. Toys are numbered from 0.</summary>
public abstract class MachineScenario : PlayScenario
{
    protected const int Sections = 15;

    private const int FramesBetweenTaps = 13;
    private const int SecondsToRestoreEveryBall = 3;

    protected static int Notches(int toy) => toy == 0 ? 6 : 8;

    /// <param name="remote">Served as the remote parameters; none keeps the defaults.</param>
    protected void BeginToy(
        int toy, int balls, int gear, int extend, int money = 0, int tier = 1, Dictionary<string, object>? remote = null)
    {
        Game?.Dispose();
        var shown = new SavedMap(Gear: gear, Extend: extend) { Balls = BallsOfTier(tier, balls) };
        Begin(new GameSetup
        {
            Maps = toy == 0 ? [shown] : [new SavedMap(), shown],
            Settings = { [PrefManager.PKEY_CURRENT_MAP_INDEX] = toy },
            Remote = remote ?? [],
        }.PastTutorial(money));
        Run(SecondsToRestoreEveryBall);
        Assert.Equal(balls, Balls(toy).Length);
    }

    /// <param name="tapping">Four taps a second, which holds the top speed.</param>
    protected void Run(double seconds, bool tapping = false)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; Game.Host.RunFrames(FramesBetweenTaps))
        {
            if (tapping)
                Game.Host.Tap(OpenGround);
        }
    }
}
