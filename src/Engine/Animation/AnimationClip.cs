namespace Zumbralo.Engine.Animation;

/// <summary>A motion written as code: given the seconds since it began, it poses its objects.</summary>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Called once when a clip that doesn't loop reaches its end.</summary>
    public Action? Ended { get; init; }
}
