namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads swing up the sides of a bowl until they find its drain.</summary>
internal sealed class Bowl() : Section(height: 3.0)
{
    protected override void Draw()
    {
        var side = Bend((Left, -0.3), (-2.4, -1.85), (-0.44, -2.0));
        Point[] sideAndDrain = [.. side, (-0.44, -2.75)];
        Print(Palette.Teal, opacity: 0.18f, Between(side, Mirrored(side)));
        Rail(Palette.Teal, sideAndDrain);
        Rail(Palette.Teal, Mirrored(sideAndDrain));

        // Deep enough in the drain that a bead which reaches it has already dropped past the lip.
        Checkpoint((-0.61, -2.35), (0.61, -2.35));
        Checkpoint((-0.61, -2.8), (0.61, -2.8));
    }
}
