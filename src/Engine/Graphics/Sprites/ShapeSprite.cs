using System.Collections.Concurrent;
using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>A sprite built for each box it is shown in, so that corners and outlines never stretch.</summary>
/// <param name="build">Shapes from the back to the front, for a box around the origin.</param>
public sealed class ShapeSprite(string name, Func<Rect, IEnumerable<(Shape Shape, Material Material)>> build)
    : Sprite(name)
{
    private const int MostSizesKept = 32;

    private readonly ConcurrentDictionary<Vector2, ShapeDrawing[]> layersBySize = new();

    public override float? Aspect => null;

    internal override Rect BoundsAt(Vector2 size) =>
        LayersAt(size).Aggregate(base.BoundsAt(size), (all, layer) => all.Union(layer.Bounds));

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        foreach (var layer in LayersAt(size))
            layer.Paint(canvas);
    }

    private ShapeDrawing[] LayersAt(Vector2 size)
    {
        if (layersBySize.Count > MostSizesKept)
            layersBySize.Clear();
        return layersBySize.GetOrAdd(size, BuildLayers);
    }

    private ShapeDrawing[] BuildLayers(Vector2 size) =>
    [
        .. build(Rect.Around(Vector2.Zero, size))
            .Select(layer => new ShapeDrawing(layer.Shape, Surface.Of(layer.Material))),
    ];
}
