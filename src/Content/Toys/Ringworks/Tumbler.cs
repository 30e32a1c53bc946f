namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>A turning cage swallows rings through one door and drops them through another.</summary>
internal sealed class Tumbler() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Point axle = (0, -2.45);
        Funnel(Palette.Teal, (-0.55, -0.85));
        Print(Palette.Magenta, opacity: 0.14f, Shape.Circle(1f, axle));
        Wheel(Palette.Magenta, axle, speed: 1.5, [CageWall(0), CageWall(120), CageWall(240), .. Spokes(3, 0.3)]);
        Checkpoint((Left, -3.8), (Right, -3.8));
    }

    private static Figure CageWall(double from) => Bar(0.18, Arc((0, 0), 1.0, from, to: from + 48));
}
