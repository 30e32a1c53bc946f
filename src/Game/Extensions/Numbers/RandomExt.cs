namespace Kelmora;

public static class RandomExt
{
    /// <inheritdoc cref="ColorExt.MyColors.GetRandomColor"/>
    public static Color GetRandomColor() => ColorExt.MyColors.GetRandomColor();

    /// <summary>Euler angles in whole degrees, each from 0 to 359.</summary>
    public static Vector3 GetRandomRotation() => new(RandomAngle(), RandomAngle(), RandomAngle());

    public static Quaternion GetRandomQuaternion() => Rotations.Euler(GetRandomRotation());

    private static int RandomAngle() => SharedRandom.Range(0, 360);
}
