using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <param name="Seconds">How long it stays on screen.</param>
internal sealed record VideoFrame(SKImage Image, float Seconds) : IDisposable
{
    public void Dispose() => Image.Dispose();
}
