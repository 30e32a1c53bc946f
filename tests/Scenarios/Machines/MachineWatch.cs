/*
 * Joins a toy's own scene object, so that it finds the map there and the balls beneath it when it
 * is created. Late in each frame it counts laps and checks bounds, and a test reads the outcome
 * after its run.
 */
using GameProject;

namespace Zumbralo.Scenarios.Machines;

/// <summary>Follows the balls of one toy frame by frame, and notes all that a sound machine never does.</summary>
internal sealed class MachineWatch : Component
{
    private const float HalfWidth = 3.25f;
    private const float Top = 6.4f;
    private const float DepthOfFloor = 1.6f;

    private readonly Dictionary<BallController, (int Laps, bool WasInSystem)> balls = [];
    private MapController map = null!;

    /// <summary>
    /// A set, so a ball that stays outside for many frames leaves one message.
    /// </summary>
    public HashSet<string> Faults { get; } = [];

    public int FewestLaps => balls.Values.Min(ball => ball.Laps);

    protected override void OnCreated()
    {
        map = SceneObject.Get<MapController>();
        foreach (var ball in SceneObject.FindAllInChildren<BallController>())
        {
            balls[ball] = default;
            ball.SentBack += _ => Faults.Add($"stuck at {PlaceOf(ball)}");
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var (ball, (laps, wasInSystem)) in balls)
        {
            // A lap ends when a ball leaves the system. Overwriting a key that exists keeps the
            // enumeration valid; adding one would not.
            balls[ball] = (wasInSystem && !ball.InSystem ? laps + 1 : laps, ball.InSystem);
            var place = PlaceOf(ball);
            if (Math.Abs(place.X) > HalfWidth || place.Y > Top || place.Y < map.LowerBoundary - DepthOfFloor)
                Faults.Add($"ball {ball.InstanceId} left the machine");
        }
    }

    private Vector3 PlaceOf(BallController ball) => ball.Transform.Position - Transform.Position;
}
