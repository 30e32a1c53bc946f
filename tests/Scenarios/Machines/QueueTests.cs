namespace Zumbralo.Scenarios.Machines;

public sealed class QueueTests : MachineScenario
{
    private const double Seconds = 100;

    // A short toy drops a full feeder's balls on its floor, just under its last section: where they crowd, a queue
    // forms whose first ball waits as long as the queue lasts.
    public static TheoryData<int, int, int, int, bool> ShortToys()
    {
        var cases = new TheoryData<int, int, int, int, bool>();
        foreach (var toy in (int[])[0, 1])
            foreach (var extend in (int[])[1, 2, 3, 4])
                foreach (var gear in (int[])[Notches(toy), Notches(toy) - 2])
                    foreach (var balls in (int[])[40, 70])
                        foreach (var tapping in (bool[])[false, true])
                            cases.Add(toy, extend, gear, balls, tapping);
        return cases;
    }

    [Theory]
    [MemberData(nameof(ShortToys))]
    public void NoBallWaitsInTheMachine(int toy, int extend, int gear, int balls, bool tapping)
    {
        BeginToy(toy, balls, gear, extend);
        var watch = ShownMap!.SceneObject.Add(new QueueWatch());

        Run(Seconds, tapping);

        Assert.Empty(watch.Waits);
    }
}
