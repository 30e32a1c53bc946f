/*
 * Takes a snapshot of the running game from its static state and shapes it as plain values that
 * serialize to one JSON object.
 */
using GameProject;

namespace Zumbralo.Playtest;

/// <summary>The answer to the command "state".</summary>
internal sealed record GameState(
    string Scene, float TimeScale, int Money, string[] Texts, string[] Buttons, GameState.Ball[] Balls)
{
    /// <summary>
    /// The spreads run the lazy queries here and copy the results into arrays, so later frames
    /// cannot alter an answer.
    /// </summary>
    public static GameState Now() => new(
        Engine.Scenes.Scene.Name, Clock.TimeScale, Player.Money, [.. Player.Texts], [.. Player.Buttons],
        [.. Engine.Scenes.Scene.FindAll<BallController>().Select(Ball.Of)]);

    public sealed record Ball(int Id, int Tier, float X, float Y, bool InSystem)
    {
        public static Ball Of(BallController ball) => new(
            ball.InstanceId, (int)ball.BallTier, ball.Transform.Position.X, ball.Transform.Position.Y, ball.InSystem);
    }
}
