/*
 * Paints each shape of a mesh through a cached Part, which rebuilds its drawings only when its
 * silhouette, material or block has changed. Draw works out one matrix for all parts, then calls
 * Update before Part.Draw, since Update fills in the drawing to paint. The shadow of a turned
 * shape can be painted apart from its body, so that the offset keeps its direction.
 */
namespace Zumbralo.Engine.Graphics;

/// <summary>Draws a mesh from its materials and its property block.</summary>
public sealed class MeshRenderer : Renderer
{
    private readonly Part[] parts;

    public MeshRenderer(Mesh mesh, params Material[] materials)
    {
        Mesh = mesh;
        SharedMaterials = materials;
        parts = new Part[mesh.PartCount];
    }

    public MeshRenderer(Shape shape, Material material) : this(new Mesh(shape), material)
    {
    }

    /// <summary>Shapes from the back to the front, each with its material.</summary>
    public MeshRenderer(params (Shape Shape, Material Material)[] layers)
        : this(new Mesh([.. layers.Select(layer => layer.Shape)]), [.. layers.Select(layer => layer.Material)])
    {
    }

    public Mesh Mesh { get; }

    public override Rect LocalBounds => Mesh.Bounds;

    internal override bool IsInView(Painter painter)
    {
        // Leaves room for outlines and shadows, which the painter weighs exactly afterwards.
        const float Fringe = 0.5f;
        return painter.IsInView(LocalBounds.Grown(Fringe), ToPixels(painter));
    }

    internal override void Draw(Painter painter, float opacity)
    {
        var toPixels = ToPixels(painter);
        var tint = Color.White.WithAlpha(opacity);
        for (var i = 0; i < parts.Length; i++)
        {
            // By reference, since Part is a struct and a copy would lose its cached drawings and
            // histories.
            ref var part = ref parts[i];
            // The last material serves all further parts: three parts with two materials use 0, 1
            // and 1. At least one material is needed.
            var material = Math.Min(i, SharedMaterials.Length - 1);
            part.Update(Mesh.Silhouette(i, Transform), SharedMaterials[material], BlockFor(material));
            part.Draw(painter, toPixels, tint);
        }
    }

    private Matrix3x2 ToPixels(Painter painter)
    {
        if (!Mesh.IsRound)
            return painter.ToPixels(Transform.LocalToWorld);

        // Scale and position alone, so a rolling ball keeps its highlight in place.
        var unturned = Matrix4x4.CreateScale(Transform.WorldScale);
        unturned.Translation = Transform.Position;
        return painter.ToPixels(unturned);
    }

    private struct Part
    {
        private (Shape?, long, long) inputs;
        private ShapeDrawing whole;
        private ShapeDrawing? body;
        private ShapeDrawing? shadow;
        private PaintHistory history;
        /// <summary>
        /// Kept apart from the body's, since one call can paint both.
        /// </summary>
        private PaintHistory shadowHistory;

        public void Update(Shape shape, Material material, PropertyBlock? block)
        {
            // Stamps start at 1, so 0 can stand for no block, and the first call differs from the
            // zeroed inputs and fills in whole.
            var current = (shape, material.Stamp, block?.Stamp ?? 0);
            if (inputs == current)
                return;

            inputs = current;
            whole = new ShapeDrawing(shape, Surface.Of(material, block));
            // Both derive from whole, so they are dropped with it and made again when needed.
            body = shadow = null;
        }

        public void Draw(Painter painter, in Matrix3x2 toPixels, Color tint)
        {
            var isWhole = !whole.Surface.HasShadow || Painter.IsUpright(toPixels);
            if (painter.Draw(whole, toPixels, tint, ref history, mayResample: isWhole))
                return;

            // A resampled turn would turn the shadow too, but the light stays where it is.
            var shifted = toPixels * Matrix3x2.CreateTranslation(painter.ToPixelOffset(whole.Surface.ShadowOffset));
            shadow ??= whole with { Surface = whole.Surface.ShadowAlone() };
            body ??= whole with { Surface = whole.Surface with { Shadow = default } };
            painter.Draw(shadow, shifted, tint, ref shadowHistory);
            painter.Draw(body, toPixels, tint, ref history);
        }
    }
}
