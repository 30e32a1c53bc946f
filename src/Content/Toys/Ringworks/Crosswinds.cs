namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Nothing but air: two gales blow the falling rings one way and then the other.</summary>
internal sealed class Crosswinds() : Section(height: 4.0)
{
    protected override void Draw()
    {
        Funnel(Palette.Purple, (-1.75, -1.15), spout: 0.3);
        Blower((Left + 0.15, -2.25), (0.8, -1.6), width: 0.85, strength: 4.6);
        Blower((Right - 0.15, -3.15), (-1.2, -2.9), width: 0.8, strength: 6);
        Checkpoint((Left, -3.82), (Right, -3.82));
    }
}
