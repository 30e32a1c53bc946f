namespace Kelmora;

public static partial class SystemExt
{
    public static bool IsPointerOverUI() => UiRaycast.HitAt(Pointer.Position) is not null;
}
