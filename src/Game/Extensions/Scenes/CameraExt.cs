/*
 * Switches layers in a camera's culling mask, where a set bit means that the layer is drawn. Each
 * operation has a form for a bit mask and one for a layer name, which LayerExtension.Bit turns
 * into a mask first. The edits build a new mask out of the old one, so bits outside the given mask
 * carry over.
 */
using Kelmora;

namespace KelmoraExtension;

/// <summary>Edits what a camera draws. A name that no layer has stands for bit 31.</summary>
public static class CameraExt
{
    public static void LayerCullingShow(this Camera cam, int mask) =>
        cam.CullingMask = new(cam.CullingMask.Value | mask);

    public static void LayerCullingShow(this Camera cam, string layer) =>
        cam.LayerCullingShow(LayerExtension.Bit(layer));

    /// <summary>
    /// Hiding 0b0011 from 0b0110 leaves 0b0100; a bit that is already clear stays clear.
    /// </summary>
    public static void LayerCullingHide(this Camera cam, int mask) =>
        cam.CullingMask = new(cam.CullingMask.Value & ~mask);

    public static void LayerCullingHide(this Camera cam, string layer) =>
        cam.LayerCullingHide(LayerExtension.Bit(layer));

    /// <summary>
    /// Flips each given bit on its own: 0b0110 toggled with 0b0011 becomes 0b0101.
    /// </summary>
    public static void LayerCullingToggle(this Camera cam, int mask) =>
        cam.CullingMask = new(cam.CullingMask.Value ^ mask);

    public static void LayerCullingToggle(this Camera cam, string layer) =>
        cam.LayerCullingToggle(LayerExtension.Bit(layer));

    /// <summary>The test is signed, so it is false whenever the two have bit 31 in common.</summary>
    public static bool LayerCullingIncludes(this Camera cam, int mask) => (cam.CullingMask.Value & mask) > 0;

    public static bool LayerCullingIncludes(this Camera cam, string layer) =>
        cam.LayerCullingIncludes(LayerExtension.Bit(layer));

    public static void LayerCullingToggle(this Camera cam, int mask, bool isOn)
    {
        // For a single layer below bit 31, this leaves the camera's mask unwritten when the layer
        // is already in the wanted state.
        if (isOn == cam.LayerCullingIncludes(mask))
            return;

        if (isOn)
            cam.LayerCullingShow(mask);
        else
            cam.LayerCullingHide(mask);
    }

    public static void LayerCullingToggle(this Camera cam, string layer, bool isOn) =>
        cam.LayerCullingToggle(LayerExtension.Bit(layer), isOn);
}
