namespace Kelmora;

/// <summary>Both operations replace the whole mask. A name that no layer has stands for bit 31.</summary>
public static class LayerExtension
{
    public static void SetLayer(this ref LayerMask mask, string layerName) => mask = new LayerMask(Bit(layerName));

    public static void IgnoreLayer(this ref LayerMask mask, string layerName) => mask = new LayerMask(~Bit(layerName));

    internal static int Bit(string layerName) => LayerMask.Only(Layers.IndexOf(layerName)).Value;
}
