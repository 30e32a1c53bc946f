namespace Zumbralo.Engine.Tests.Physics2D;

public abstract class PhysicsTest : EngineTest
{
    protected const float BallRadius = 0.2f;

    /// <summary>The solver leaves a thin gap or overlap between things that touch.</summary>
    protected const float Skin = 0.04f;

    protected static Body2D SpawnBall(float x, float y) =>
        new SceneObject("Ball", new Vector2(x, y)) { new CircleCollider2D(BallRadius) }.Spawn().Add(new Body2D());
}
