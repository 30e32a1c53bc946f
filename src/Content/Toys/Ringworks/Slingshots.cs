/*
 * Zigzags rings down between four slanted, bouncy bands, two in the middle and one near each wall.
 */
namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Rings ricochet from band to band.</summary>
internal sealed class Slingshots() : Section(height: 3.4)
{
    protected override void Draw()
    {
        Band(Palette.Yellow, bounce: 0.8, (-0.7, -0.7), (0.7, -1.3));
        Band(Palette.Red, bounce: 0.85, (Right - 0.1, -0.9), (1.9, -2.3));
        Band(Palette.Green, bounce: 0.85, (Left + 0.1, -1.3), (-1.6, -2.4));
        Band(Palette.Blue, bounce: 0.6, (0.8, -2.25), (-0.3, -2.8));
        // Spans the full width, since no rail steers the rings to one side.
        Checkpoint((Left, -3.2), (Right, -3.2));
    }
}
