namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads swing up the sides of a bowl until they find its drain.</summary>
internal sealed class Bowl() : Section(height: 3.0)
{
    protected override void Draw()
    {
        var side = Bend((Left, -0.3), (-2.4, -2.1), (-0.44, -2.25));
        Point[] sideAndDrain = [.. side, (-0.44, -2.7)];
        Print(Palette.Teal, opacity: 0.18f, Between(side, Mirrored(side)));
        Rail(Palette.Teal, sideAndDrain);
        Rail(Palette.Teal, Mirrored(sideAndDrain));
        Checkpoint((-0.61, -2.75), (0.61, -2.75));
    }
}
