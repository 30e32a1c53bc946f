/// <summary>
/// Selects which of RotateX, RotateY and RotateZ GetConeDirections fans with.
/// </summary>
public enum RotateConeAxis
{
    X,
    Y,
    Z,
}
