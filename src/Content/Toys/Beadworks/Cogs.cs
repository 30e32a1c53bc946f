namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Two cogs, driven by the toy's motor, hand the beads in toward each other.</summary>
internal sealed class Cogs() : Section(height: 3.6)
{
    protected override void Draw()
    {
        Figure[] cog = [Figure.Disc(0.66f), .. Spokes(8, 0.8, 0.24)];
        Checkpoint((Left, -0.2), (Right, -0.2));
        Rail(Palette.Green, (Left, -0.5), (-1.75, -1.0));
        Rail(Palette.Green, (Right, -0.5), (1.75, -1.0));
        Wheel(Palette.Orange, (-1.2, -1.95), speed: -2.2, cog);
        Wheel(Palette.Purple, (1.2, -1.95), speed: 2.2, cog);
        Checkpoint((Left, -3.35), (Right, -3.35));
    }
}
