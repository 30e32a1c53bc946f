/*
 * Fits a rectangle to the screen's safe area once, at start, by turning pixel corners into anchor
 * fractions.
 */
namespace Kelmora;

public sealed class SafeAreaController : Component
{
    public required Canvas canvas;
    public required RectTransform safeAreaRect;

    protected override void OnStart()
    {
        // On a canvas 2000 pixels high, a safe area from 100 to 1900 gives vertical anchors of
        // 0.05 and 0.95.
        safeAreaRect.AnchorMin = Screen.SafeArea.Min / canvas.PixelSize;
        safeAreaRect.AnchorMax = Screen.SafeArea.Max / canvas.PixelSize;
    }
}
