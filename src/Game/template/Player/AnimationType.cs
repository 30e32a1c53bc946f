namespace Kelmora;

/// <summary>The values of the animator's mode. Their order is not that of <see cref="MovementStatus"/>.</summary>
public enum AnimationType
{
    Idle,
    Running,
    Walking,
}
