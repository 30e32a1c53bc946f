namespace Zumbralo.Engine.Hosting;

/// <summary>A physics world. It joins the runtime when first needed, so an unused one costs nothing.</summary>
internal interface ISimulation
{
    void Step(float seconds);
}
