namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Rings part at the pole of a planet and orbit it inside a shell.</summary>
internal sealed class Planet() : Section(height: 3.9)
{
    protected override void Draw()
    {
        Point[] shell = [(Left, -0.25), .. Arc((0, -2.1), 1.55, from: 140, to: 252)];
        Rail(Palette.Blue, shell);
        Rail(Palette.Blue, Mirrored(shell));
        Checkpoint((Left, -0.2), (Right, -0.2));
        Print(Palette.Yellow.Light.WithAlpha(0.5f), Shape.Ellipse(new Rect(-1.3f, -0.28f, 2.6f, 0.56f)).Traced(0.09f).Turned(18f).Moved(new Vector2(0f, -2.1f)));
        Disc(Palette.Orange, (0, -2.1), radius: 0.85);
        Checkpoint((-0.62, -3.7), (0.62, -3.7));
    }
}
