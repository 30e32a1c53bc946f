namespace Kelmora;

public sealed class ObjectManager : Singleton<ObjectManager>
{
    /// <summary>The camera of the user interface.</summary>
    public required Camera OrthoCamera { get; init; }
}
