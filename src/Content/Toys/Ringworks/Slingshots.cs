namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Rings ricochet from band to band.</summary>
internal sealed class Slingshots() : Section(height: 3.6)
{
    protected override void Draw()
    {
        Checkpoint((Left, -0.2), (Right, -0.2));
        Band(Palette.Yellow, bounce: 0.8, (-0.7, -0.8), (0.7, -1.45));
        Band(Palette.Red, bounce: 0.8, (Right - 0.1, -1.3), (1.7, -2.5));
        Band(Palette.Green, bounce: 0.8, (Left + 0.1, -1.5), (-1.4, -2.5));
        Band(Palette.Blue, bounce: 0.6, (0.6, -2.5), (-0.4, -3.05));
        Checkpoint((Left, -3.4), (Right, -3.4));
    }
}
