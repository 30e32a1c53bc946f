namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads skip down a rainbow of keys, which light up under them.</summary>
internal sealed class Xylophone() : Section(height: 3.8)
{
    protected override void Draw()
    {
        Swatch[] rainbow = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];
        for (var i = 0; i < rainbow.Length; i++)
        {
            var (x, y) = (Left + 0.72 * i, -1.2 - 0.34 * i);
            var foot = y - 1.25 + 0.13 * i;
            Key(rainbow[i], (x, y), (x + 0.72, y - 0.14), (x + 0.72, foot), (x, foot));
        }

        Checkpoint((1.6, -3.5), (Right, -3.5));
    }
}
