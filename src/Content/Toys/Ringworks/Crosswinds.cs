namespace Zumbralo.Content.Toys.Ringworks;

/// <summary>Nothing but air: three gusts blow the falling rings this way and that.</summary>
internal sealed class Crosswinds() : Section(height: 3.4)
{
    protected override void Draw()
    {
        Checkpoint((Left, -0.2), (Right, -0.2));
        Blower((Left + 0.1, -1.05), (1.4, -0.8), width: 0.62, strength: 6);
        Blower((Right - 0.1, -1.9), (-1.4, -1.65), width: 0.62, strength: 12);
        Blower((Left + 0.1, -2.75), (1.4, -2.5), width: 0.62, strength: 9);
        Checkpoint((Left, -3.22), (Right, -3.22));
    }
}
