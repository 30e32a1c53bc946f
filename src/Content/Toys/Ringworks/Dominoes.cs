/*
 * Sends rings down a ramp through three free-turning gates, with a checkpoint at each end.
 */
namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Rings barge through a row of swinging gates.</summary>
internal sealed class Dominoes() : Section(height: 3.3)
{
    protected override void Draw()
    {
        Checkpoint((Left, -0.2), (Right, -0.2));
        Rail(Palette.Green, [.. Bend((Left, -0.7), (-2.4, -1.6), (-1.2, -1.95)), (1.6, -2.85)]);
        Swatch[] gates = [Palette.Pink, Palette.Blue, Palette.Yellow];
        // Gates step down 0.37 for each 1.15 across, matching the ramp's slope, so each pivot
        // stays about 0.73 above it.
        for (var i = 0; i < gates.Length; i++)
            Spinner(gates[i], (-1.1 + 1.15 * i, -1.25 - 0.37 * i), mass: 3, limits: null, Spokes(2, 0.5, 0.16));
        Checkpoint((1.65, -3.05), (Right, -3.05));
    }
}
