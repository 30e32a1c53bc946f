namespace Zumbralo.Content.Toys.Workshop;

/// <summary>Sorting orders in the world, from the back.</summary>
internal static class Depth
{
    public const int Sky = -50;
    public const int Board = -40;

    /// <summary>Painted on the board: fields, belts and checkpoint beams.</summary>
    public const int Markings = -30;

    public const int Machines = -20;
    public const int Pieces = -10;
    public const int Frame = -5;
    public const int Fittings = -3;
    public const int Balls = 0;
    public const int Signs = 10;
    public const int Effects = 20;
    public const int Money = 30;
}
