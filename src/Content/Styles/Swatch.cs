namespace Zumbralo.Content.Styles;

/// <summary>A hue as a lit and a shaded tone.</summary>
public readonly record struct Swatch(Color Light, Color Dark)
{
    public Swatch(uint light, uint dark) : this(Color.Hex(light), Color.Hex(dark))
    {
    }

    /// <summary>Darker still, for lips and wells.</summary>
    public Color Deep => Dark.Toward(Palette.Ink, 0.45f);
}
