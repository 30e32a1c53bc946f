using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

// The first camera paints onto black, so what stands still under it can be kept as one opaque picture, which then
// takes the place of clearing the canvas. The others are drawn as they come.
internal sealed partial class Painter
{
    private readonly StillLayer stillLayer = new();
    private bool isFirstCamera;

    /// <summary>The frame's canvas still holds whatever it held before, and must be cleared to black.</summary>
    private bool isUncleared;

    /// <summary>Draws a camera's renderers in this order.</summary>
    public void Draw(List<Renderer> renderers)
    {
        if (!isFirstCamera || measured is not null)
        {
            ClearIfNeeded();
            foreach (var renderer in renderers)
                Draw(renderer, opacity: 1f);
            return;
        }

        isUncleared = false;
        stillLayer.Draw(this, renderers, canvas, viewport);
    }

    private void ClearIfNeeded()
    {
        if (isUncleared)
            canvas.Clear(SKColors.Black);
        isUncleared = false;
    }

    /// <summary>Keeps what a renderer would paint now, in place of painting it.</summary>
    public void Record(Renderer renderer, List<PaintOp> into)
    {
        recording = into;
        try
        {
            Draw(renderer, opacity: 1f);
        }
        finally
        {
            recording = null;
        }
    }

    public void Replay(List<PaintOp> ops, int start, int count, SKCanvas target)
    {
        var saved = target.SaveCount;
        for (var i = start; i < start + count; i++)
            Execute(ops[i], target, mirror: null);
        target.RestoreToCount(saved);
    }
}
