/*
 * Checks the extensions that filter, sort and search collections of scene objects. Results are
 * joined into a string of object names, so one comparison covers both the choice and the order.
 * The host is made for each test and disposed after it.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public sealed class SceneCollectionTests : IDisposable
{
    private readonly SimulatedHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Position_filters_keep_the_order_and_the_boundary()
    {
        var origin = At("o", 10, 0, 0).Transform;
        SceneObject[] objects = [At("a", 11, 5, 1), At("b", 12, 0, 0), At("c", 10.5f, 1, 0), At("d", 0, 0, 0)];

        // With true, height counts: b lies exactly 2 away and stays, a is about 5.2 away. With
        // false, height is ignored and a is about 1.4 away.
        Assert.Equal("bc", objects.FindNearestWithinRadius(origin, 2, true).ConcatWith(""));
        Assert.Equal("abc", objects.ToList().FindNearestWithinRadius(origin, 2, false).ConcatWith(""));
        Assert.Equal("c", objects.FindNearestWithinRectangle(origin, new Vector3(2)).ConcatWith(""));
        // b and d share height 0 and keep their order.
        Assert.Equal("bdca", objects.ToList().SortByYValue().ConcatWith(""));
    }

    [Fact]
    public void What_is_destroyed_or_missing_is_left_out()
    {
        Marker kept = new(), lost = new();
        List<SceneObject> objects = [new("a") { lost }, new("b"), new("c") { kept }];
        // The list still holds a reference to the destroyed object, so a plain null check would
        // not leave it out.
        objects[0].DestroyNow();

        Assert.Equal("bc", objects.RemoveNull().ConcatWith(""));
        Assert.Equal([kept], objects.GetComponentsInElements<Marker>());
        Assert.Throws<NullReferenceException>(() => ((Component[])null!).GetComponentsInElements<Marker>());
    }

    private static SceneObject At(string name, float x, float y, float z) => new(name, new Vector3(x, y, z));

    private sealed class Marker : Component;
}
