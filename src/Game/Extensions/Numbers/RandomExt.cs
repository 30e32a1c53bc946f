namespace Kelmora;

public static class RandomExt
{
    /// <inheritdoc cref="ColorExt.MyColors.GetRandomColor"/>
    public static Color GetRandomColor() => ColorExt.MyColors.GetRandomColor();

    /// <summary>Euler angles in whole degrees, each from 0 to 359.</summary>
    public static Vector3 GetRandomRotation() => VectorExt.RandomRotation();

    public static Quaternion GetRandomQuaternion() => Rotations.Euler(GetRandomRotation());
}
