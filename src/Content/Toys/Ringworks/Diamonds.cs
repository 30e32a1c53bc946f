/*
 * Builds a triangle of diamond-shaped keys under a funnel, one colour to a row.
 */
namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A pyramid of gems, each of which parts the stream.</summary>
internal sealed class Diamonds() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Swatch[] gems = [Palette.Teal, Palette.Purple, Palette.Pink];
        Funnel(Palette.Magenta, (0.05, -0.75), spout: 0.4);
        for (var row = 0; row < gems.Length; row++)
        {
            for (var i = 0; i <= row; i++)
            {
                // Row r holds r + 1 gems, centred on x = 0: row 2 puts them at -1.7, 0 and 1.7,
                // each between or outside those above.
                var (x, y) = (1.7 * i - 0.85 * row, -2.0 - 0.62 * row);
                Key(gems[row], (x, y + 0.36), (x + 0.42, y), (x, y - 0.36), (x - 0.42, y));
            }
        }

        Checkpoint((Left, -3.8), (Right, -3.8));
    }
}
