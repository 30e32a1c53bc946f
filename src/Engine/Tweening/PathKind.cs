namespace Zumbralo.Engine.Tweening;

public enum PathKind
{
    Straight,

    /// <summary>A smooth curve through the points; smooth all round when it ends where it began.</summary>
    CatmullRom,
}
