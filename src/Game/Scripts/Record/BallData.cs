/*
 * Tallies the balls of one tier on one map; GameDataController changes the count in place as balls
 * are added and removed.
 */
using System.Text.Json.Serialization;

namespace GameProject;

public sealed class BallData(int ballTier, int count)
{
    [JsonConverter(typeof(LenientIntConverter))]
    public int ballTier = ballTier;

    [JsonConverter(typeof(LenientIntConverter))]
    public int count = count;

    public void AddBall() => count++;

    public void RemoveBall() => count--;
}
