namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A turning cage swallows rings through one door and drops them through another.</summary>
internal sealed class Tumbler() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Figure[] cage = [.. Enumerable.Range(0, 3).Select(i => Bar(0.18, Arc((0, 0), 1.0, from: 120 * i, to: 120 * i + 48)))];
        Funnel(Palette.Teal, (-0.55, -0.85));
        Print(Palette.Magenta.Light.WithAlpha(0.14f), Shape.Circle(1f, new Vector2(0f, -2.45f)));
        Wheel(Palette.Magenta, (0, -2.45), speed: 1.5, [.. cage, .. Spokes(3, 0.3)]);
        Checkpoint((Left, -3.8), (Right, -3.8));
    }
}
