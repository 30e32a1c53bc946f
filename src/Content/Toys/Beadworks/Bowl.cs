namespace Zumbralo.Content.Toys.Beadworks;

/// <summary>Beads swing up the sides of a bowl until they find its drain.</summary>
internal sealed class Bowl() : Section(height: 3.0)
{
    protected override void Draw()
    {
        var side = Bend((Left, -0.3), (-2.4, -2.1), (-0.44, -2.25));
        Print(Palette.Teal.Light.WithAlpha(0.18f), Shape.Polygon(Point.ToVectors([.. side, .. Mirrored(side).Reverse()])));
        Rail(Palette.Teal, [.. side, (-0.44, -2.7)]);
        Rail(Palette.Teal, Mirrored([.. side, (-0.44, -2.7)]));
        Checkpoint((-0.61, -2.75), (0.61, -2.75));
    }
}
