using SkiaSharp;

namespace Zumbralo.Desktop;

/// <summary>
/// Shows the game's screen at any size, drawn afresh for the pixels there are. It asks to keep the screen's shape;
/// where the desktop insists on another, the picture stands between bars.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconPixels = 128;
    private const float TitleBarHeight = 48f;
    private const float SmallestScale = 0.25f;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private readonly Vector2 screen;
    private PixelBuffer? picture;
    private bool isFailing;

    /// <summary>It stays hidden until <see cref="Show"/>.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(string title, ScreenSize screenSize)
    {
        StartVideo(title);
        screen = new Vector2(screenSize.Width, screenSize.Height);
        var (width, height) = WholePixels(screen * OpeningScale());
        window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");

        X11WindowWatch.Begin(window);
        var smallest = WholePixels(new Vector2(width, height) * SmallestScale);
        SDL_SetWindowMinimumSize(window, smallest.Width, smallest.Height);
        SDL_SetWindowAspectRatio(window, screen.X / screen.Y, screen.X / screen.Y);
    }

    public bool IsVisible => (SDL_GetWindowFlags(window) & OutOfSight) == 0;

    public void Show(Sprite icon)
    {
        SetIcon(icon);
        SDL_ShowWindow(window);
    }

    /// <summary>From where SDL says the mouse is, to the point of the game's screen that is shown there.</summary>
    public Vector2 ToScreenPoint(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var size = new Vector2(width, height);
        var fromCentre = (new Vector2(x, y) - size / 2f) / ScaleToFit(size);
        return screen / 2f + fromCentre with { Y = -fromCentre.Y };
    }

    /// <summary>A frame that the display refuses is skipped; that is logged once until one is shown again.</summary>
    public void Present(Runtime runtime)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null)
            Draw(runtime, target);

        var isShown = target is not null && SDL_UpdateWindowSurface(window);
        if (!isShown && !isFailing)
            EngineLog.Error($"The window cannot be drawn: {SDL_GetError()}");
        isFailing = !isShown;
    }

    public void Dispose()
    {
        picture?.Dispose();

        // SDL would wait for a window that is gone to be hidden.
        if (X11WindowWatch.IsWindowGone)
            return;

        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The game is left running beside other work for hours, so it must not take the desktop over.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Without these Wayland cannot be reached, and its library would complain on standard error if asked.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open the window on: {SDL_GetError()}");

        // X11 takes pixels through shared memory; going through OpenGL is much slower where that has no GPU.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static (int Width, int Height) WholePixels(Vector2 size) =>
        (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    private float ScaleToFit(Vector2 room) => Math.Min(room.X / screen.X, room.Y / screen.Y);

    /// <summary>As large as the desktop's own scale asks, unless the desktop is too small for that.</summary>
    private float OpeningScale()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1f, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? Math.Min(scale, ScaleToFit(new Vector2(desktop.w, desktop.h - TitleBarHeight * scale)))
            : scale;
    }

    private void Draw(Runtime runtime, SDL_Surface* target)
    {
        var size = WholePixels(screen * ScaleToFit(new Vector2(target->w, target->h)));
        if (picture is null || picture.Size != size)
        {
            picture?.Dispose();
            picture = new PixelBuffer(size.Width, size.Height);
        }

        runtime.Draw(picture.Canvas, size.Width, size.Height);
        picture.CopyTo(target);
    }

    private void SetIcon(Sprite icon)
    {
        using var image = icon.ToImage(IconPixels, IconPixels);
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
