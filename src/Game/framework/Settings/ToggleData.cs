namespace Kelmora;

/// <summary>How a switch looks in one of its states.</summary>
public sealed class ToggleData
{
    public ToggleState state;
    public required Sprite toggleBG;
    public required Sprite toggleHandle;
    public float handlePositionX;
}
