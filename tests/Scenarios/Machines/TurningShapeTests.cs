using GameProject;
using Zumbralo.Scenarios.Play;

namespace Zumbralo.Scenarios.Machines;

/// <summary>What turns in the toys is drawn from bakes turned in advance, as few as its symmetry allows.</summary>
public sealed class TurningShapeTests : PlayScenario
{
    // Each turning piece by its place in its toy, with the orders of the shapes that it is drawn with. A wrong order
    // either bakes what turns several times over, or draws it at angles where it does not look as it does.
    private static readonly Dictionary<string, string> Orders = new()
    {
        ["0 GearHopper/Gears/Gear/Wheel"] = "round 6",
        ["0 GearHopper/Gears/Gear/Wheel/Hub"] = "round",
        ["0 GearHopper/Gears/Gear/Wheel/Plug"] = "1",
        ["0 Cogs/Gears/Gear/Rotor"] = "8",
        ["0 Cogs/Gears/Gear/Rotor/Hub"] = "round",
        ["0 PaddleWheel/Environment/Rotor"] = "6",
        ["0 Seesaw/Environment/Rotor"] = "2",
        ["0 Splitter/Environment/Rotor"] = "1",
        ["1 ElevatorHopper/Gears/Elevator/Mesh/Pulley"] = "6",
        ["1 ElevatorHopper/Gears/Elevator/Mesh/Slot/Cup"] = "1",
        ["1 ElevatorHopper/Gears/Elevator/Mesh/Slot/Plug"] = "2",
        ["1 SecondLift/Gears/Elevator/Mesh/Pulley"] = "6",
        ["1 SecondLift/Gears/Elevator/Mesh/Slot/Cup"] = "1",
        ["1 Flaps/Environment/Rotor"] = "1",
        ["1 Tumbler/Gears/Gear/Rotor"] = "3",
        ["1 Tumbler/Gears/Gear/Rotor/Hub"] = "round",
        ["1 Windmills/Gears/Gear/Rotor"] = "3 4",
        ["1 Windmills/Gears/Gear/Rotor/Hub"] = "round",
    };

    [Fact]
    public void EachTurningPieceOfTheToysIsAsSymmetricAsItIs()
    {
        // At the lowest Gear, so that the plugs in the notches are there too.
        Begin(0, new SavedMap(Extend: AllSections), new SavedMap(Extend: AllSections));

        var found = Scene.FindAll<MapController>()
            .SelectMany(map => map.SceneObject.FindAllInChildren<MeshRenderer>().Select(renderer => (map, renderer)))
            .Select(pair => (Place: $"{pair.map.MapIndex} {PlaceIn(pair.map.SceneObject, pair.renderer.SceneObject)}",
                pair.renderer.Mesh.Parts))
            .Where(piece => Orders.ContainsKey(piece.Place))
            .GroupBy(piece => piece.Place, piece => piece.Parts)
            .ToDictionary(place => place.Key, place => OrdersOf(place.SelectMany(parts => parts)));

        Assert.Equal(Orders.OrderBy(row => row.Key), found.OrderBy(row => row.Key));
    }

    private static string PlaceIn(SceneObject map, SceneObject piece)
    {
        var names = new List<string>();
        for (var at = piece.Transform; at != map.Transform; at = at.Parent!)
            names.Insert(0, at.SceneObject.Name);
        return string.Join('/', names);
    }

    private static string OrdersOf(IEnumerable<Shape> shapes) => string.Join(' ', shapes
        .Select(shape => shape.Symmetry).Distinct().Order()
        .Select(order => order == Shape.Round ? "round" : $"{order}"));
}
