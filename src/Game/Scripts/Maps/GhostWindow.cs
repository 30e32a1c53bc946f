using Kelmora;

namespace GameProject;

/// <summary>
/// Where a map shows the ghost of its next part: under the floor, for what reaches above it would be drawn through
/// the live machine.
/// </summary>
public sealed class GhostWindow : Component
{
    /// <summary>In the space of its own object, which sinks with the floor.</summary>
    public required Shape area;

    private ClipArea? clip;

    public ClipArea Clip => clip ??= new ClipArea(Transform, area);
}
