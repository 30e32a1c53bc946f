namespace Zumbralo.Content.Toys.Workshop;

/// <summary>Pictures on a machine. All of them fade while their section is a ghost.</summary>
internal static class Decal
{
    public static SceneObject Of(string name, int depth, params (Shape, Material)[] layers) =>
        Of(name, Vector2.Zero, depth, layers);

    public static SceneObject Of(string name, Vector2 at, int depth, params (Shape, Material)[] layers) =>
        new(name, at) { new MeshRenderer(layers) { SortingOrder = depth }, new PartMesh() };

    public static SceneObject Of(Sprite sprite, Vector2 at, float size, int depth) => new(sprite.Name, at)
    {
        new SpriteRenderer(sprite, new Vector2(size))
        {
            SortingOrder = depth,
            SharedMaterial = new Material(Color.White),
        },
        new PartMesh(),
    };

    /// <summary>The bolt on which something turns.</summary>
    public static SceneObject Hub(Vector2 at, float radius) =>
        Of("Hub", at, Depth.Fittings, (Shape.Circle(radius), Paints.Bead(Palette.Cream)));
}
