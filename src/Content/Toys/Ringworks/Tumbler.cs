namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A turning cage swallows rings through one door and drops them through another.</summary>
internal sealed class Tumbler() : Section(height: 3.9)
{
    protected override void Draw()
    {
        Rail(Palette.Teal, (Left, -0.2), (-0.55, -0.7));
        Rail(Palette.Teal, (Right, -0.2), (0.55, -0.7));
        Checkpoint((-0.6, -0.72), (0.6, -0.72));
        Print(Palette.Magenta.Light.WithAlpha(0.14f), Shape.Circle(1.05f, new Vector2(0f, -2.4f)));
        Wheel(Palette.Magenta, (0, -2.4), speed: 1.8, [.. Enumerable.Range(0, 3).Select(i => Bar(0.16, Arc((0, 0), 1.05, from: 120 * i, to: 120 * i + 55)))]);
        Checkpoint((Left, -3.72), (Right, -3.72));
    }
}
