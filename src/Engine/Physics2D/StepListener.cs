using nkast.Aether.Physics2D.Controllers;
using nkast.Aether.Physics2D.Dynamics;

namespace Zumbralo.Engine.Physics2D;

/// <summary>Calls back in each step, once new colliders have their contacts and before anything moves.</summary>
internal sealed class StepListener(Action<World> onStep) : Controller
{
    public override void Update(float dt) => onStep(World);
}
