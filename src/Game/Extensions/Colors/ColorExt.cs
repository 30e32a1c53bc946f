namespace Kelmora;

/// <summary>Hue, saturation and value run from 0 to 1; hue 0 is red, a third green, two thirds blue.</summary>
public static partial class ColorExt
{
    private const int HueSectors = 6;

    public static Color SetColorAlpha(this Color col, float alpha) => col.WithAlpha(alpha);

    public static void SetColorAlpha(this IColored graphic, float alpha) =>
        graphic.Color = graphic.Color.WithAlpha(alpha);

    public static void SetColor(this IColored graphic, Color color) => graphic.Color = color;

    /// <summary>Alpha is not compared.</summary>
    public static bool SafeColorEquals(this Color self, Color color2, float threshold = 0.001f) =>
        self.R.SafeEquals(color2.R, threshold)
        && self.G.SafeEquals(color2.G, threshold)
        && self.B.SafeEquals(color2.B, threshold);

    /// <summary>Mixes as inks do. The result is opaque.</summary>
    public static Color MixColorCMY(this Color color1, Color color2) => (color1 * color2).WithAlpha(1);

    /// <summary>The opaque mean of the two.</summary>
    public static Color MixColorRGB(this Color color1, Color color2) => Color.Lerp(color1, color2, 0.5f).WithAlpha(1);

    public static float GetHueValue(
        this float value, float minRange, float maxRange, float spectrumMinValue = 0, float spectrumMaxValue = 1) =>
        value.Remap(minRange, maxRange, spectrumMinValue, spectrumMaxValue);

    /// <summary>The range maps onto the hues from the spectrum's x to its y; without a spectrum all is red.</summary>
    public static Color GetHueColor(
        this float val,
        float minRange,
        float maxRange,
        float saturation = 1,
        float value = 1,
        Vector2 spectrumValues = default) =>
        ConvertHSV2Color(val.GetHueValue(minRange, maxRange, spectrumValues.X, spectrumValues.Y), saturation, value);

    /// <summary>An opaque colour. The hue wraps around; a value above 1 is not clamped.</summary>
    public static Color ConvertHSV2Color(float H, float S, float V)
    {
        return new Color(Channel(0), Channel(2), Channel(4));

        // A channel is full within one sector of its own hue and fades out over the next.
        float Channel(int ownSector)
        {
            var sectorsAway = MathF.Abs(MathF.IEEERemainder(H * HueSectors - ownSector, HueSectors));
            return V * (1 - S * Scalars.Clamp01(sectorsAway - 1));
        }
    }

    /// <summary>Hue, saturation and value, in that order. A grey has hue 0.</summary>
    public static float[] GetHSVValue(this Color clr)
    {
        var (r, g, b, _) = clr;
        var value = MathF.Max(r, MathF.Max(g, b));
        var chroma = value - MathF.Min(r, MathF.Min(g, b));
        if (chroma == 0)
            return [0, 0, value];

        var sector = value == r ? (g - b) / chroma : value == g ? 2 + (b - r) / chroma : 4 + (r - g) / chroma;
        return [(sector < 0 ? sector + HueSectors : sector) / HueSectors, chroma / value, value];
    }
}
