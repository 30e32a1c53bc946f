namespace Zumbralo.Engine.Hosting;

/// <summary>Screen points are pixels from the bottom left corner.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Options.Screen.Width;
    public static int Height => Runtime.Current.Options.Screen.Height;
    public static float Dpi => Runtime.Current.Options.Screen.Dpi;
    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch or rounded corners, so all of it is safe.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
