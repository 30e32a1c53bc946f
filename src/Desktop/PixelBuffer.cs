using SkiaSharp;

namespace Zumbralo.Desktop;

/// <summary>Opaque pixels that Skia draws on and SDL copies from, whatever format the display has.</summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly SDL_Surface* pixels;
    private readonly SKSurface surface;

    public PixelBuffer(int width, int height)
    {
        var format = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        pixels = SDL_CreateSurface(width, height, format);
        if (pixels is null)
            throw new InsufficientMemoryException(SDL_GetError());

        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
    }

    public (int Width, int Height) Size => (pixels->w, pixels->h);

    public SKCanvas Canvas => surface.Canvas;

    /// <summary>Copies it to the middle of the target, with black bars where that is larger.</summary>
    public void CopyTo(SDL_Surface* target)
    {
        if (Size != (target->w, target->h))
            SDL_ClearSurface(target, r: 0f, g: 0f, b: 0f, a: 1f);

        var corner = new SDL_Rect { x = (target->w - pixels->w) / 2, y = (target->h - pixels->h) / 2 };
        SDL_BlitSurface(pixels, null, target, &corner);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroySurface(pixels);
    }
}
