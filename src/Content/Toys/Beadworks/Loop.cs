namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>A booster sends beads round a loop, and out through the gap that they jumped to get in.</summary>
internal sealed class Loop() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Slide(Palette.Purple, from: Right, drop: 1.05);
        Rail(Palette.Red, [.. Bend((Left, -1.5), (-2.6, -3.2), (-0.9, -3.25)), (0.1, -3.27)]);
        Blower((-1.5, -2.95), (0.1, -2.95), width: 0.5, strength: 5);
        Rail(Palette.Red, Arc((1.15, -2.35), 1.02, from: -85, to: 175));
        Checkpoint((Left, -3.58), (Right, -3.58));
    }
}
