namespace Zumbralo.Engine.Hosting;

/// <summary>A physics world. It joins the runtime when first needed, so an unused one costs nothing.</summary>
internal interface ISimulation
{
    /// <summary>The clock that it steps on; null for game time.</summary>
    Timeline? Timeline { get; }

    void Step(float seconds);
}
