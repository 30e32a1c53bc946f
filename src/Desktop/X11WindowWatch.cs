using System.Runtime.InteropServices;

namespace Zumbralo.Desktop;

/// <summary>
/// On X11 another program can destroy our window without asking. SDL does not notice, and Xlib's answer to the errors
/// that follow is to end the process, unsaved. This takes Xlib's errors over.
/// </summary>
internal static unsafe class X11WindowWatch
{
    private static nuint windowId;

    public static bool IsWindowGone { get; private set; }

    /// <summary>Does nothing for a window of another display system.</summary>
    public static void Begin(SDL_Window* window)
    {
        windowId = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (windowId != 0 && OperatingSystem.IsLinux())
            XSetErrorHandler(&OnError);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(delegate* unmanaged<nint, XErrorEvent*, int> handler);

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        const byte BadWindow = 3, BadDrawable = 9;
        if (error->ResourceId == windowId && error->Code is BadWindow or BadDrawable)
            IsWindowGone = true;
        else if (!IsWindowGone)
            Console.Error.WriteLine(new LogEntry(LogLevel.Warning, $"The display reported X11 error {error->Code}."));
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct XErrorEvent(int Type, nint Display, nuint ResourceId, nuint Serial, byte Code);
}
