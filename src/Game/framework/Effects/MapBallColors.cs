namespace Kelmora;

public sealed class MapBallColors
{
    /// <summary>In tier order.</summary>
    public required List<BallColorSet> ballColors;
}
