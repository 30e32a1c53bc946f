using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

// Tells how much of one renderer a frame would show, by drawing that frame as usual onto two masks, confined to the
// renderer's box: the renderer alone onto one, and all that comes after it onto the other.
internal sealed partial class Painter
{
    private Renderer? measured;
    private bool isPastMeasured;
    private SKSurface? ink;
    private SKSurface? cover;
    private SKSizeI maskSize;

    /// <returns>In pixels: the ink that it lays on the screen, and how much of that comes through.</returns>
    public (float Painted, float Showing) Measure(Renderer renderer, Vector2 size)
    {
        var group = renderer.SceneObject.FindInParents<RenderGroup>() ?? renderer;
        if (Camera.Showing(group.SceneObject.Layer) is not { } camera)
            return default;

        worldToPixels = camera.WorldToPixels(size);
        var box = Clamp(renderer.LocalBounds.Transformed(ToPixels(renderer.Transform.LocalToWorld)), size);
        if (box.IsEmpty)
            return default;

        PrepareMasks(size, box);
        (measured, isPastMeasured, viewport) = (renderer, false, new Rect(box.Left, box.Top, box.Width, box.Height));
        try
        {
            DrawCameras(size, savedStates: 2);
        }
        finally
        {
            (measured, canvas, mirror) = (null, null!, null);

            // A run that measures without drawing would otherwise keep every bake that it ever made.
            cache.EndFrame();
        }

        return Compare(box);
    }

    private void DrawMeasuring(Renderer renderer, float opacity)
    {
        if (renderer == measured)
        {
            (canvas, mirror) = (ink!.Canvas, cover!.Canvas);
            renderer.Draw(this, opacity);
            (canvas, mirror, isPastMeasured) = (cover.Canvas, ink.Canvas, true);
        }
        else if (isPastMeasured)
        {
            renderer.Draw(this, opacity);
        }
    }

    private void PrepareMasks(Vector2 size, SKRectI box)
    {
        if (ink is null || maskSize != new SKSizeI((int)size.X, (int)size.Y))
        {
            DisposeMeasuring();
            maskSize = new SKSizeI((int)size.X, (int)size.Y);
            var info = new SKImageInfo(maskSize.Width, maskSize.Height, SKColorType.Alpha8, SKAlphaType.Premul);
            (ink, cover) = (SKSurface.Create(info), SKSurface.Create(info));
        }

        (canvas, mirror) = (cover!.Canvas, ink.Canvas);
        foreach (var mask in (ReadOnlySpan<SKCanvas>)[canvas, mirror])
        {
            mask.RestoreToCount(1);
            mask.ResetMatrix();
            mask.Save();
            mask.ClipRect(box);
            mask.Clear(SKColors.Transparent);
        }
    }

    private (float Painted, float Showing) Compare(SKRectI box)
    {
        using var inkPixels = ink!.PeekPixels();
        using var coverPixels = cover!.PeekPixels();
        var inked = inkPixels.GetPixelSpan<byte>();
        var covered = coverPixels.GetPixelSpan<byte>();
        var (painted, showing) = (0L, 0L);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var (x, at) = (box.Left, y * inkPixels.RowBytes + box.Left); x < box.Right; x++, at++)
            {
                painted += inked[at];
                showing += inked[at] * (byte.MaxValue - covered[at]);
            }
        }

        const float Full = byte.MaxValue;
        return (painted / Full, showing / (Full * Full));
    }

    private static SKRectI Clamp(Rect box, Vector2 size) => SKRectI.Intersect(
        SKRectI.Ceiling(box.ToSkia(), outwards: true), SKRectI.Create((int)size.X, (int)size.Y));

    private void DisposeMeasuring()
    {
        ink?.Dispose();
        cover?.Dispose();
        (ink, cover) = (null, null);
    }
}
