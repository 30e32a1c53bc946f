namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads skip down a rainbow of keys, which light up under them.</summary>
internal sealed class Xylophone() : Section(height: 3.8)
{
    protected override void Draw()
    {
        Swatch[] rainbow = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];
        for (var i = 0; i < rainbow.Length; i++)
        {
            var (x, y) = (Left + 0.72 * i, -0.95 - 0.34 * i);
            var foot = y - 1.25 + 0.13 * i;
            Key(rainbow[i], (x, y), (x + 0.72, y - 0.14), (x + 0.72, foot), (x, foot));
        }

        // The gap past the last key is the only way down, and a bead in it only falls.
        Checkpoint((1.6, -2.95), (Right, -2.95));
        Checkpoint((1.6, -3.36), (Right, -3.36));
    }
}
