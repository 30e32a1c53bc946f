namespace Zumbralo.Engine.Animation;

/// <summary>A motion written as code: given the seconds since it began, it poses its objects.</summary>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The animator changes to it when that integer parameter is set to that value.</summary>
    public (string Parameter, int Value)? PlaysWhen { get; init; }

    /// <summary>The animator's float parameter that multiplies its speed, once that has been set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Called once when a clip that doesn't loop reaches its end.</summary>
    public Action? Ended { get; init; }
}
