namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads swing up the sides of a bowl until they find its drain.</summary>
internal sealed class Bowl() : Section(height: 3.3)
{
    protected override void Draw()
    {
        var side = Bend((Left, -0.3), (-2.4, -2.1), (-0.5, -2.3));
        Checkpoint((Left, -0.2), (Right, -0.2));
        Print(Palette.Teal.Light.WithAlpha(0.18f), Shape.Polygon(Point.ToVectors([.. side, .. Mirrored(side).Reverse()])));
        Rail(Palette.Teal, [.. side, (-0.5, -2.9)]);
        Rail(Palette.Teal, Mirrored([.. side, (-0.5, -2.9)]));
        Checkpoint((-0.68, -2.95), (0.68, -2.95));
    }
}
