namespace Zumbralo.Engine.Input;

/// <summary>Input that is read by name, as one number a frame.</summary>
public static class InputAxes
{
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    /// <summary>The pointer's axes give the screen points that it moved since the previous frame.</summary>
    public static float Read(string name) => name switch
    {
        MouseX => Pointer.Delta.X,
        MouseY => Pointer.Delta.Y,
        _ => throw new ArgumentException($"There is no input axis named '{name}'.", nameof(name)),
    };
}
