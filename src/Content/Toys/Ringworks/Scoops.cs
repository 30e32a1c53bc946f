namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Rings cascade from scoop to scoop, like water down a fountain, and a hook turns them back down.</summary>
internal sealed class Scoops() : Section(height: 3.8)
{
    protected override void Draw()
    {
        Rail(Palette.Teal, Bend((Left, -0.3), (-2.3, -1.0), (-0.7, -1.2)));
        Rail(Palette.Pink, [(Right, -0.5), .. Bend((1.3, -1.1), (1.2, -2.1), (-0.2, -2.35))]);
        Rail(Palette.Green, [(Left, -1.7), .. Bend((-1.7, -2.2), (-1.6, -3.2), (0.5, -3.5))]);
        // Flung at the wall, rings would pile in the corner of the floor below, pressed there by those that follow.
        Rail(Palette.Orange, Arc((1.3, -3.3), 0.5, from: 110, to: -70));
        Checkpoint((-1.75, -2.2), (-0.1, -2.4));
        Checkpoint((0.55, -3.68), (1.75, -3.68));
    }
}
