namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Two cogs, driven by the toy's motor, hand the beads in toward each other.</summary>
internal sealed class Cogs() : Section(height: 3.7)
{
    protected override void Draw()
    {
        Figure[] cog = [Figure.Disc(0.62f), .. Spokes(8, 0.76, 0.24)];
        Rail(Palette.Green, (Left, -0.2), (-1.85, -0.6));
        Rail(Palette.Green, (Right, -0.2), (1.85, -0.6));
        Wheel(Palette.Orange, (-1.16, -1.6), speed: -1.8, cog);
        Wheel(Palette.Purple, (1.16, -1.6), speed: 1.8, cog);
        Funnel(Palette.Green, (0, -3.2), drop: 0.7, spout: 0.3);

        // Under its collar the funnel's neck lets a bead only fall.
        Checkpoint((-0.6, -3.57), (0.6, -3.57));
    }
}
