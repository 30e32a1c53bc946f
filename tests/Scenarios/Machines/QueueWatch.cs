using GameProject;

namespace Zumbralo.Scenarios.Machines;

/// <summary>Notes every ball of one toy that waits in its machine: that stays near one place for ten seconds or more.</summary>
internal sealed class QueueWatch : Component
{
    private const float Reach = 0.6f;
    private const double Patience = 10;

    private readonly Dictionary<BallController, (Vector2 Place, double Since)> stays = [];
    private readonly List<(Vector2 Place, double Seconds)> waits = [];
    private BallController[] balls = [];

    /// <summary>The longest first; a wait that is still going on counts as far as it has gone.</summary>
    public IEnumerable<string> Waits => waits
        .Concat(stays.Values.Select(stay => (stay.Place, Seconds: Clock.Time - stay.Since)))
        .Where(wait => wait.Seconds >= Patience)
        .OrderByDescending(wait => wait.Seconds)
        .Select(wait => $"{wait.Seconds:F0} s at ({wait.Place.X:F1}, {wait.Place.Y:F1})");

    protected override void OnCreated() => balls = SceneObject.FindAllInChildren<BallController>();

    protected override void OnLateFrame()
    {
        foreach (var ball in balls)
        {
            var place = (ball.Transform.Position - Transform.Position).XY();
            if (!ball.InSystem || !stays.TryGetValue(ball, out var stay) || Vector2.Distance(stay.Place, place) > Reach)
            {
                End(ball);
                if (ball.InSystem)
                    stays[ball] = (place, Clock.Time);
            }
        }
    }

    private void End(BallController ball)
    {
        if (stays.Remove(ball, out var stay) && Clock.Time - stay.Since >= Patience)
            waits.Add((stay.Place, Clock.Time - stay.Since));
    }
}
