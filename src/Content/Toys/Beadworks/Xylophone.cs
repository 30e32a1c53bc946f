namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads skip down a rainbow of bars.</summary>
internal sealed class Xylophone() : Section(height: 3.3)
{
    protected override void Draw()
    {
        Swatch[] rainbow = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];
        Checkpoint((Left, -0.2), (Right, -0.2));
        for (var i = 0; i < rainbow.Length; i++)
        {
            var (x, y) = (Left + 0.72 * i, -0.75 - 0.36 * i);
            Block(rainbow[i], (x, y), (x + 0.72, y - 0.18), (x + 0.72, y - 1.0 + 0.1 * i), (x, y - 1.0 + 0.1 * i));
        }

        Checkpoint((1.6, -3.05), (Right, -3.05));
    }
}
