/*
 * Checks that world placement follows the parent and survives leaving it.
 */
namespace Zumbralo.Engine.Tests.Scenes;

public class TransformTests : EngineTest
{
    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItLeaves()
    {
        var child = new SceneObject("Child", new Vector2(1f, 0f)).Transform;
        var parent = new SceneObject("Parent") { child.SceneObject }.Spawn();
        AssertNear(new Vector2(1f, 0f), child.Position.XY());

        // The child's offset of (1, 0) is doubled to (2, 0), turned to (0, 2) and moved by 5,
        // which gives (5, 2).
        parent.Turned(90f).Scaled(2f).Transform.Position = new Vector3(5f, 0f, 0f);
        AssertNear(new Vector2(5f, 2f), child.Position.XY());

        child.SetParent(null);
        parent.DestroyNow();
        AssertNear(new Vector2(5f, 2f), child.Position.XY());
        Assert.Equal(90f, child.EulerAngles.Z, 0.01f);
        Assert.Equal((2f, true), (child.LocalScale.X, child.SceneObject.IsActive));
    }
}
