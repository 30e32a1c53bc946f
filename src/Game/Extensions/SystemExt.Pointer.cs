namespace Kelmora;

public static partial class SystemExt
{
    /// <summary>A press that has just landed on the interface counts, though what it hit may have closed already.</summary>
    public static bool IsPointerOverUI() => UiPointer.TookPress || UiRaycast.HitAt(Pointer.Position) is not null;
}
