namespace Zumbralo.Engine.Hosting;

/// <summary>The screen that the game is laid out for, whatever size a window shows it at.</summary>
public readonly record struct ScreenSize(int Width, int Height, float Dpi = ScreenSize.DefaultDpi)
{
    public const float DefaultDpi = 180f;

    public static ScreenSize Default => new(480, 960);
}
