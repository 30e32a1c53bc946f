namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A lattice of gems, each of which parts the stream.</summary>
internal sealed class Diamonds() : Section(height: 3.5)
{
    protected override void Draw()
    {
        Swatch[] gems = [Palette.Teal, Palette.Purple, Palette.Pink];
        Checkpoint((Left, -0.2), (Right, -0.2));
        for (var row = 0; row < gems.Length; row++)
        {
            var reach = row == 1 ? 0.95 : 1.9;
            foreach (var (x, y) in Row((-reach, -0.95 - 0.8 * row), (reach, -0.95 - 0.8 * row), row == 1 ? 2 : 3))
                Block(gems[row], (x, y + 0.42), (x + 0.46, y), (x, y - 0.42), (x - 0.46, y));
        }

        Rail(Palette.Purple, (Left, -1.5), (-2.5, -1.75), (Left, -2.0));
        Rail(Palette.Purple, (Right, -1.5), (2.5, -1.75), (Right, -2.0));
        Checkpoint((Left, -3.3), (Right, -3.3));
    }
}
