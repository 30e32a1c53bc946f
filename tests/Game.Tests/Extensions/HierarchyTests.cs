/*
 * Checks helpers for scene objects and transforms: searching, switching and destroying children,
 * layers, placement, components and ranking colliders. The tests share a small spawned tree with
 * an inactive branch, "off", and two objects named "twin" at different depths, which is what tells
 * the search orders and the treatment of inactive objects apart. Names turns a result into text,
 * so that order counts as well as content.
 */
using Kelmora;
using KelmoraExtension;

namespace Zumbralo.Game.Tests.Extensions;

public sealed class HierarchyTests : IDisposable
{
    private readonly SimulatedHost host = new();

    private readonly SceneObject root = new SceneObject("root")
    {
        new SceneObject("a") { new SceneObject("twin", Vector3.One), new SceneObject("deep") },
        new SceneObject("off") { new SceneObject("under") }.Hidden(),
        new SceneObject("twin"),
    }.Spawn();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Searches_differ_in_depth_order_and_regard_for_inactive_objects()
    {
        // On a scene object this walks all active descendants, depth first; the method of the same
        // name on a transform, below, returns direct children, inactive ones too.
        Assert.Equal("a twin deep twin", Names(root.GetChildren()));
        Assert.Equal("a twin deep off under twin", Names(root.Transform.GetAllChildren(includeInactive: true)));
        Assert.Equal("a off twin", Names(root.Transform.GetChildren()));
        // FindDeep finishes the branch "a" first, while FindDeepChild tries the direct children
        // before going deeper, so the same name finds different twins.
        Assert.Equal("root/a/twin", root.FindDeep("twin")!.GetRootPath());
        Assert.Equal("root/twin", root.Transform.FindDeepChild("twin")!.SceneObject.GetRootPath());
        Assert.Equal("off root", Names(root.Transform.FindDeepChild("under")!.SceneObject.GetAllParent()));
        // FindDeep may return the object it starts from; FindDeepChild looks below it only.
        Assert.Equal((root, null), (root.FindDeep("root"), root.Transform.FindDeepChild("root")));
        Assert.Null(root.FindDeep("under"));
        Assert.Equal((false, true), (root.Transform.IsLastChild(), root.GetLastChild().IsLastChild()));
    }

    [Fact]
    public void A_range_of_children_is_switched_and_those_after_it_get_the_opposite()
    {
        // The end is exclusive: child 1 is switched on, child 2 gets the opposite, and child 0
        // before the range keeps its state.
        root.Transform.SetActiveChildren(1, 2, isActive: true);
        Assert.Equal([true, true, false], root.Transform.GetChildren().Select(child => child.IsActiveSelf));

        root.Transform.DestroyAllChild();
        // Without children the transform's version returns null, while the scene object's version
        // throws.
        Assert.Null(root.Transform.GetLastChild());
        Assert.Throws<ArgumentOutOfRangeException>(root.GetLastChild);
    }

    [Fact]
    public void Only_the_recursive_layer_change_reaches_inactive_objects()
    {
        var (deep, under) = (root.FindDeep("deep")!, root.FindDeep("under", includeInactive: true)!);
        // "under" sits below an inactive object, so this call passes it by.
        root.SetLayer("UI", includeChild: true);
        Assert.Equal((Layers.UI, Layers.Default), (deep.Layer, under.Layer));
        root.SetLayerRecursively("UI");
        Assert.Equal(Layers.UI, under.Layer);
        Assert.Throws<ArgumentOutOfRangeException>(() => root.SetLayer("No such layer"));
    }

    [Fact]
    public void An_unknown_layer_is_bit_31_which_a_camera_never_admits_to()
    {
        var (camera, mask) = (new Camera(), LayerMask.Everything);
        mask.SetLayer("No such layer");
        // int.MinValue is bit 31 alone, the same as 1 << -1 gives in C#. It also shows that
        // SetLayer replaces the mask instead of adding to it.
        Assert.Equal((int.MinValue, false), (mask.Value, camera.LayerCullingIncludes(mask.Value)));

        camera.LayerCullingToggle("UI", isOn: true);
        Assert.Equal(LayerMask.Everything, camera.CullingMask);
        camera.LayerCullingToggle("UI", isOn: false);
        // The mask held just bit 31 before this, so IgnoreLayer must rebuild it as everything but
        // the named layer.
        mask.IgnoreLayer("UI");
        Assert.Equal(mask, camera.CullingMask);
    }

    [Fact]
    public void Shortcuts_keep_the_axes_that_they_do_not_name()
    {
        root.SetPosition(1f, 2f, 5f);
        root.SetPosition(new Vector2(3f, 4f));
        root.AddLocalScale(1f, 2f);
        root.SetEulerAngles(new Vector3(10f, 20f, 40f));
        root.Transform.SetAngleX(-10f);
        Assert.Equal((new Vector3(3f, 4f, 5f), new Vector3(2f, 3f, 1f)), (root.GetPosition(), root.GetLocalScale()));
        // The angle comes back as -10, as it was set, and not as 350.
        Assert.Equal(new Vector3(-10f, 20f, 40f), root.Transform.GetInspectorAngle());

        root.Reset();
        root.AddEulerAngleY(90f);
        // This turns about the world's X axis. Forward already lies along that axis after the
        // first turn and so stays put; adding to the stored angles would tip it down.
        root.AddEulerAngleX(90f);
        Near.Equal(Vectors.Right, root.Transform.Forward);
        // Turning about the object's own X axis does move forward.
        root.AddLocalEulerAngleX(90f);
        Near.Equal(-Vectors.Forward, root.Transform.Forward);
    }

    [Fact]
    public void Children_are_centred_by_what_they_draw_and_can_keep_their_size()
    {
        var (first, last) = (root.GetFirstChild(), root.GetLastChild());
        first.SceneObject.Add(new MeshRenderer(Shape.Box(2f, 2f), new Material(Color.White)));
        last.SceneObject.Add(new MeshRenderer(Shape.Box(6f, 2f), new Material(Color.White)));
        last.SetPosX(10f);

        // The boxes span -1 to 1 and 7 to 13, so the drawn middle is 6 and the children shift by
        // -6; the middle of their positions would be 5. The parent itself stays.
        root.CenterOnChildren();
        Assert.Equal((Vector3.Zero, new Vector3(-6f, 0f, 0f)), (root.GetPosition(), first.Position));

        root.Transform.SetScale(new Vector3(2f));
        // The scale goes 1, 2, 4: a single number multiplies the current scale. The child's world
        // scale stays 1 throughout.
        root.Transform.SetScale(2f);
        Assert.Equal((new Vector3(4f), Vector3.One), (root.GetLocalScale(), first.WorldScale));
    }

    [Fact]
    public void A_removed_component_is_absent_at_once_and_a_copy_has_the_same_settings()
    {
        var removed = root.GetOrAddComponent<SphereCollider3D>();
        // Asking for the base type also removes the derived sphere collider.
        root.RemoveComponent<Collider3D>();
        Assert.False(root.HasComponent<Collider3D>());
        var sphere = root.GetOrAddComponent<SphereCollider3D>();
        Assert.NotSame(removed, sphere);

        var destination = root.FindDeep("deep")!;
        var copy = sphere.CopyComponent(destination);
        (sphere.Radius, sphere.IsTrigger) = (3f, true);
        // The destination already has a copy, so that one is updated and returned. Radius comes
        // across although the type argument is the base class, which knows no radius here.
        Assert.Same(copy, sphere.CopyComponent<Collider3D>(destination));
        Assert.Equal((3f, true, destination), (copy.Radius, copy.IsTrigger, copy.SceneObject));
        Assert.Equal([copy], root.GetComponentsInChildrenWithoutSelf<Collider3D>());
        // Although called on a child, this covers the whole tree from the root, whereas the line
        // above leaves out the object it is called on.
        Assert.Equal([sphere, copy], destination.GetAllComponents<Collider3D>());
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 2, 3)]
    [InlineData(4, 1, 0)]
    public void Colliders_are_ranked_stably_and_a_rank_too_high_means_the_first(int n, int closest, int furthest)
    {
        var colliders = new[] { 5f, 1f, -1f, -5f }
            .Select(x => new SceneObject("Box", new Vector2(x, 0f)).Add(new BoxCollider3D())).ToArray();

        Assert.Same(colliders[closest], colliders.GetNClosestCollider(Vector3.Zero, n));
        Assert.Same(colliders[furthest], colliders.GetNFurthestCollider(Vector3.Zero, n));
        Assert.Throws<ArgumentOutOfRangeException>(() => colliders.GetNClosestCollider(Vector3.Zero, -1));
        Assert.Throws<InvalidOperationException>(() => colliders[..0].GetClosestCollider(Vector3.Zero));
    }

    private static string Names(IEnumerable<SceneObject> objects) => string.Join(' ', objects);
}
