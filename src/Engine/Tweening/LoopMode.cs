namespace Zumbralo.Engine.Tweening;

public enum LoopMode
{
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended.</summary>
    Incremental,
}
